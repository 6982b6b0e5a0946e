using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>One of the things that an offer holds: its picture, how much of it, and what it is.</summary>
public sealed class OfferRewardCard : Image
{
    public const float Height = 176;

    public OfferRewardCard(string icon, string term, float width)
        : base("ui/card")
    {
        Size = new Vector2(width, Height);
        Add(Ui.Icon(icon, 136).At(86 - width / 2, 2));
        var textWidth = width - 186;
        Amount = Add(Ui.Text(Theme.Amount.Left() with { Size = 54 }, textWidth, 70).At(75, 34));
        Add(Ui.Text(term, Theme.Note.Left(), textWidth, 72).At(75, -36));
    }

    public Label Amount { get; }
}
