/*
 * Draws one puzzle of an additional offer: name, framed picture, part icon and amount. The
 * constructor lays out empty pieces, and Show fills them, so a card can be shown again with
 * another pack.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>The parts of one puzzle in an additional offer.</summary>
public sealed class PuzzlePackCard : Image
{
    public const float Width = 286;

    private readonly Label _name;
    private readonly Image _puzzleImage;
    private readonly Image _frame;
    private readonly Image _typeImage;
    private readonly Label _amount;

    public PuzzlePackCard()
        : base("ui/card")
    {
        Size = new Vector2(Width, 450);
        _name = Add(Ui.Text(Theme.Amount with { Size = 32 }, 256, 44).At(0, 182));
        _puzzleImage = Add(Ui.Icon(null, 224).At(0, 28));
        // A child of the picture, so it moves along with it; at 246 against 224 it reaches 11 past
        // each edge.
        _frame = _puzzleImage.Add(Ui.Icon(null, 246));
        _typeImage = Add(Ui.Icon(null, 104).At(-62, -156));
        _amount = Add(Ui.Text(Theme.Amount with { Size = 54 }, 130, 76).At(56, -156));
    }

    public void Show(ProfileManager.PuzzlePack pack, PuzzleItem puzzle)
    {
        // A pack with parts shows the type it leads to. One with an amount of 0 or less shows the
        // puzzle's present level, "+0" and a faded card.
        var levelAfter = pack.Amount > 0 ? pack.TargetPuzzleType : puzzle.Level;
        _name.Term = puzzle.Goods.Name;
        _puzzleImage.Sprite = SpriteConfig.Instance.GetGoodsPuzzleTexture(puzzle.Goods.Icon);
        _frame.Sprite = JigsawArt.Frame(levelAfter);
        _typeImage.Sprite = SpriteConfig.Instance.GetPuzzlePartSprite(levelAfter);
        _amount.Text = $"+{Math.Max(0, pack.Amount)}";
        Alpha = pack.Amount > 0 ? 1 : 0.55f;
    }
}
