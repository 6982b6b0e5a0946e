using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The part that comes out of a box. At scale 1 it fits its cell.</summary>
public sealed class FlyingPart : Node
{
    /// <summary>It is held up larger than its cell, so it is drawn larger to stay sharp.</summary>
    private const float Detail = 2;

    private readonly float _zoom;
    private readonly Image _shadow;
    private readonly Image _picture;
    private readonly Image _glare;

    /// <param name="zoom">Of the puzzle that it is meant for.</param>
    public FlyingPart(float zoom)
    {
        _zoom = zoom;
        _shadow = Add(new Image(Sprite.Blank) { Tint = Theme.Backdrop.Faded(0.45f) });
        _picture = Add(Ui.Icon(null, 0));
        _glare = Add(Ui.Icon(null, 0));
    }

    /// <summary>The middle of its cell, from the middle of the puzzle.</summary>
    public Vector2 Home { get; private set; }

    public float CellSide { get; private set; } = 1;

    public void Cut(JigsawPiece piece, Sprite? picture, PuzzleType level)
    {
        (Home, CellSide) = (piece.Middle * _zoom, piece.CellSide * _zoom);
        _picture.Sprite = picture is null ? null : JigsawArt.Part(piece, picture, level);
        _shadow.Sprite = _glare.Sprite = JigsawArt.Silhouette(piece);
        foreach (var layer in Children)
            layer.Sized(piece.Area.Size.X * _zoom * Detail).Scaled(1 / Detail);
    }

    /// <param name="height">From 0 on the board to 1 in the air.</param>
    /// <param name="isLanded">The puzzle shows the part from then on, and only its glare is left.</param>
    public void Pose(float height, float glare, bool isLanded)
    {
        _shadow.Position = new Vector2(0.04f, -0.07f) * CellSide * height;
        _shadow.Active = _picture.Active = !isLanded;
        _glare.Alpha = glare;
    }
}
