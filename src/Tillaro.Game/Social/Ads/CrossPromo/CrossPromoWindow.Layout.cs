/*
 * Lays out the cross-promotion window: a picture and text at the top, the reward card below, and
 * the store button near the bottom.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

public sealed partial class CrossPromoWindow
{
    /// <summary>
    /// Created without text; InitWindow fills in the number from the config.
    /// </summary>
    private readonly Label _boxCount;

    public CrossPromoWindow()
        : base("CrossPromoTitle", height: 1240)
    {
        Page.Add(new Image("scenes/promo").Sized(700, 400).At(0, PageTop - 235));
        Page.Add(Ui.Text("CrossPromoText", Theme.Body, 740, 190).At(0, 20));

        var reward = Page.Add(Ui.Panel("card-gold", 760, 230).At(0, -212));
        reward.Add(new Spinner("fx/rays", 15).Sized(220).At(-250, 0));
        reward.Add(Ui.Icon("boxes/gold", 200).At(-250, 14));
        _boxCount = reward.Add(Ui.Text(Theme.Title, 140, 76).At(-175, -58));
        reward.Add(Ui.Text("CrossPromoReward", Theme.Heading with { Size = 38 }, 440, 180).At(130, 4));

        // The button goes straight to OnButtonClick, which opens the store and hides the window.
        StoreButton = Page.Add(new PlateButton(ButtonColor.Green, OnButtonClick) { Term = "CrossPromoButton" });
        StoreButton.Y = PageBottom + 112;
    }

    public PlateButton StoreButton { get; }
}
