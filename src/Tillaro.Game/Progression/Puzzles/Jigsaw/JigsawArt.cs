using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The sprites of jigsaw pieces, each cut once. All of them show their piece's <see cref="JigsawPiece.Area"/>.</summary>
public static class JigsawArt
{
    private static Dictionary<(string Name, JigsawPiece Piece), Sprite> Sprites => field ??= [];

    public static Sprite Frame(PuzzleType level) => Sprite.Named("puzzles/frame-" + level.ToString().ToLowerInvariant());

    /// <summary>A piece of a picture, set in the metal of a level.</summary>
    public static Sprite Part(JigsawPiece piece, Sprite picture, PuzzleType level) =>
        Cut($"{picture.Name} in {Metal(piece, level).Name}", piece, cutout => cutout
            .Fill(picture, JigsawPiece.Board)
            .Edge(Theme.Ink.Faded(0.45f), RimWidth(piece) + 1.2f)
            .Edge(Metal(piece, level), piece.Area, RimWidth(piece))
            .Edge(Theme.Ink, 1.8f));

    /// <summary>The fine line of metal around a piece of a finished level.</summary>
    public static Sprite Seam(JigsawPiece piece, PuzzleType level) =>
        Cut($"seam of {Metal(piece, level).Name}", piece, cutout => cutout
            .Edge(Metal(piece, level), piece.Area, 2.6f)
            .Edge(Theme.Ink.Faded(0.7f), 0.9f));

    /// <summary>The shade over a cell that waits for its part.</summary>
    public static Sprite Gap(JigsawPiece piece) => Cut("gap", piece, cutout => cutout
        .Fill(Theme.Backdrop.Faded(0.46f))
        .Edge(Theme.Paper.Faded(0.55f), 1.1f));

    /// <summary>What hides a cell of a goods that cannot be planted yet.</summary>
    public static Sprite Cover(JigsawPiece piece) => Cut("cover", piece, cutout => cutout
        .Fill(Theme.SoftInk.Faded(0.74f))
        .Edge(Theme.Paper.Faded(0.2f), 7)
        .Edge(Theme.Ink, 2.6f));

    /// <summary>Plain white, for a piece's shadow and its flash.</summary>
    public static Sprite Silhouette(JigsawPiece piece) => Cut("silhouette", piece, cutout => cutout.Fill(Color.White));

    private static float RimWidth(JigsawPiece piece) => 9.5f - piece.GridSide;

    private static Sprite Metal(JigsawPiece piece, PuzzleType level)
    {
        var metals = SpriteConfig.Instance.puzzleParts;
        return level switch
        {
            PuzzleType.Bronze => metals.bronze,
            PuzzleType.Silver => piece.IsCorner ? metals.silverCorner : metals.silver,
            PuzzleType.Gold => piece.IsCorner ? metals.goldCorner : metals.gold,
            PuzzleType.Platinum => piece.IsCorner ? metals.platinumCorner : metals.platinum,
            _ => metals.opened,
        };
    }

    private static Sprite Cut(string name, JigsawPiece piece, Func<Cutout, Cutout> paint)
    {
        if (!Sprites.TryGetValue((name, piece), out var sprite))
            Sprites[(name, piece)] = sprite = paint(new Cutout(piece.Outline())).ToSprite(name, piece.Area);

        return sprite;
    }
}
