/*
 * Builds the slot window's four tiles, price tag and hint once, and works out where a tile stands.
 * The constructor only creates the parts; PlaceOf gives the position for a tile's index and the
 * number of tiles in use.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class BuySlotWindow
{
    private const int TileCount = 4;
    private const float Gap = 18;
    private const float PriceBesideHint = -250;

    /// <summary>Where the hand points; the first tile lies over it.</summary>
    private static readonly Vector2 _firstButton = new Vector2(-1.8f, 1.1f) * TillaroGame.Unit;

    private readonly SlotItemComponent[] _slots;
    private readonly Image _priceTag;
    private readonly Label _price;
    private readonly Label _hint;

    public BuySlotWindow()
        : base(null, height: 1146, pageSprite: "inset")
    {
        Content.Y = -110;
        // All the tiles are made in advance, as many as the window can ever show.
        _slots = [.. Enumerable.Range(0, TileCount).Select(_ => Page.Add(new SlotItemComponent()))];
        _priceTag = Page.Add(Ui.Panel("pill", 250, 80).At(0, PageBottom + 76));
        _priceTag.Add(Ui.Icon("icons/gold", 92).At(-106, 0));
        _price = _priceTag.Add(Ui.Text(Theme.Amount, 172, 60).At(24, 1));
        var hintStyle = Theme.Note with { Size = 32, Color = Theme.Ink };
        _hint = Page.Add(Ui.Text("BuySlotHint", hintStyle, 490, 116).At(148, PageBottom + 76));
    }

    /// <summary>Two to a row; an odd one out in the second row stands in the middle.</summary>
    private Vector2 PlaceOf(int index, int count)
    {
        // The gap is part of the cell, so neighbouring tiles stand that far apart.
        var cell = SlotItemComponent.TileSize + new Vector2(Gap);
        // Columns lie half a cell left and right of the middle. Of three tiles, index 2 gets x =
        // 0; of four, it goes left.
        var x = index == 2 && count == 3 ? 0 : (index % 2 - 0.5f) * cell.X;
        // Whole division gives the row: indexes 0 and 1 are centred half a cell down, 2 and 3 one
        // and a half.
        return new Vector2(x, PageTop - Gap - (index / 2 + 0.5f) * cell.Y);
    }
}
