using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>A framed jigsaw: the goods' picture at its level, the parts won toward the next, and the income bonus.</summary>
public sealed class PuzzleItemView : Node
{
    /// <summary>The frame's picture is this much larger than the board that it holds.</summary>
    private const float FrameShare = 1.1f;

    private const int LargestPlainFactor = 100;

    private readonly Image _goodsIcon;
    private readonly Node _seams;
    private readonly Node _parts;
    private readonly Image _frame;
    private readonly Image _lock;
    private readonly Image _bonusObject;
    private readonly Label _bonusText;

    /// <param name="side">Of the frame. The bonus badge hangs a little below it.</param>
    public PuzzleItemView(float side)
    {
        Size = new Vector2(side);
        _goodsIcon = Add(Ui.Icon(null, side / FrameShare));
        _seams = Add(new Node());
        _parts = Add(new Node());
        _frame = Add(Ui.Icon(null, side));
        _lock = Add(Ui.Icon("icons/lock", side * 0.3f));

        var isLarge = side > 500;
        var badge = isLarge ? new Vector2(260, 92) : new Vector2(168, 60);
        _bonusObject = Add(Ui.Panel("button-green", badge.X, badge.Y).At(0, badge.Y * 0.2f - side / 2));
        var style = (isLarge ? Theme.Caption : Theme.SmallCaption) with { SingleLine = true };
        _bonusText = _bonusObject.Add(Ui.Text(style, badge.X - 20, badge.Y - 12).At(0, badge.Y * 0.06f));
    }

    /// <summary>Shades the empty cells even while none is filled, for a puzzle that is about to get a part.</summary>
    public bool AwaitsPart { get; set; }

    /// <summary>Canvas pixels to one of the board's.</summary>
    public float Zoom => _goodsIcon.Size.X / JigsawPiece.BoardSide;

    public static string BonusText(int factor) => factor <= LargestPlainFactor
        ? FormattableString.Invariant($"+{factor * 100 - 100}%")
        : FormattableString.Invariant($"+{(factor - 1) / 10}k%");

    public void UpdateInfo(PuzzleItem item)
    {
        var isBlocked = item.Level == PuzzleType.Blocked;
        _goodsIcon.Sprite = SpriteConfig.Instance.GetGoodsPuzzleTexture(item.Goods.Icon);
        _goodsIcon.Greyscale = isBlocked;
        _frame.Sprite = JigsawArt.Frame(item.Level);
        _lock.Active = isBlocked && item.OpenedParts.Count == 0 && !AwaitsPart;
        _bonusObject.Active = !isBlocked && item.IncomeFactor >= 2;
        _bonusText.Text = BonusText(item.IncomeFactor);

        var showsParts = !item.IsMaximumLevel() && (isBlocked || AwaitsPart || item.OpenedParts.Count > 0);
        var isCutAnew = showsParts && item.PartsLevelData.GridSide != item.CurLevelData.GridSide;

        // Two different cuts at full strength would be a tangle of lines.
        _seams.Alpha = isCutAnew ? 0.3f : 1;
        Lay(_seams, isBlocked ? 0 : item.CurLevelData.GridSide, piece => JigsawArt.Seam(piece, item.Level));
        Lay(_parts, showsParts ? item.PartsLevelData.GridSide : 0, piece => CellOf(item, piece));
    }

    private Sprite CellOf(PuzzleItem item, JigsawPiece piece)
    {
        if (item.OpenedParts.Contains(piece.Index) && _goodsIcon.Sprite is { } picture)
            return JigsawArt.Part(piece, picture, item.PartsLevelData.PuzzleType);

        return item.Level == PuzzleType.Blocked ? JigsawArt.Cover(piece) : JigsawArt.Gap(piece);
    }

    private void Lay(Node layer, int gridSide, Func<JigsawPiece, Sprite> spriteOf)
    {
        var count = gridSide * gridSide;
        while (layer.Children.Count < count)
            layer.Add(Ui.Icon(null, 0));

        for (var index = 0; index < layer.Children.Count; index++)
        {
            var cell = (Image)layer.Children[index];
            cell.Active = index < count;
            if (!cell.Active)
                continue;

            var piece = new JigsawPiece(gridSide, index);
            cell.Sprite = spriteOf(piece);
            cell.At(piece.Middle * Zoom).Sized(piece.Area.Size.X * Zoom);
        }
    }
}
