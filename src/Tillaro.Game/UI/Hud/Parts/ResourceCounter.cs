/*
 * Lays out an icon, a pill and an amount around the node's middle; the owner writes the number
 * into Amount. A plus button is added separately.
 */
namespace Tillaro.Game.UI;

/// <summary>How much of a currency the player has.</summary>
public sealed class ResourceCounter : Node
{
    private const float Height = 80;
    private const float IconSide = 100;
    private const float PlusSide = 76;

    public ResourceCounter(string icon, float width, bool hasPlus)
    {
        // Being 30 narrower and 15 to the right, the pill ends level with the node while the icon
        // juts out on the left.
        Add(Ui.Panel("pill", width - 30, Height).At(15, 0));
        Icon = Add(Ui.Icon(icon, IconSide).At((IconSide - width) / 2 - 4, 2));
        // At a width of 300 the amount gets 130 with a plus and 182 without. This only reserves
        // the room; AddPlusButton fills it.
        var (left, right) = (IconSide - 6, hasPlus ? PlusSide : 24);
        Amount = Add(Ui.Text(Theme.Amount, width - left - right, Height).At((left - right) / 2, 1));
        Size = new Vector2(width, Height);
    }

    /// <summary>Where whatever flies to this counter lands.</summary>
    public Image Icon { get; }

    public Label Amount { get; }

    public HUDButton AddPlusButton(Action? clicked)
    {
        var plate = new Image("ui/button-green").Sized(PlusSide * 1.4f).Scaled(1 / 1.4f);
        plate.Add(Ui.Icon("icons/plus", PlusSide * 0.85f).At(0, 6));
        return Add(new HUDButton(plate, clicked).Sized(104).At((Size.X - PlusSide) / 2 + 2, 0));
    }
}
