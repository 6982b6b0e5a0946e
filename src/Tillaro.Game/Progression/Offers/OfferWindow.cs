/*
 * Gives the offer windows their frame, banner, note about ads and buy button. Subclasses add their
 * contents to Page in their constructors and fill them in InitWindow, calling the base version for
 * the price. A press goes to StorePayment, which grants the offer when the store hands it over and
 * then hides the window.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>What the windows of all offers share: a banner above what the offer holds, and the button that takes it.</summary>
public abstract class OfferWindow : FramedWindow
{
    protected const float ContentWidth = 880;

    private static readonly ParticleStyle _glitter = new()
    {
        Rate = 5,
        Seconds = (0.6f, 1.1f),
        Speed = (10, 40),
        Scale = (0.5f, 1.1f),
        Spin = (-90, 90),
        EndScale = 0.1f,
    };

    protected OfferWindow(string banner)
        : base("Offers/Title", FullHeight, FullWidth, pageSprite: "inset")
    {
        // The banner is 440 high and its centre is 248 below the page's top, which leaves a gap of
        // 28 above it.
        Banner = Page.Add(new Image(banner).Sized(ContentWidth, ContentWidth / 2).At(0, PageTop - 248));
        Banner.Add(new ParticleEmitter(Sprite.Named("fx/spark"), _glitter) { PlaysWhenEnabled = true }.Sized(800, 360));
        var noAds = Page.Add(new Node().At(0, PageBottom + 218).With(
            Ui.Icon("icons/no-ads", 64).At(-330, 0),
            Ui.Text("Offers/NoAds", Theme.Note, 580, 76),
            Ui.Icon("icons/no-ads", 64).At(330, 0)));
        BuyButton = Page.Add(new PlateButton(ButtonColor.Green, OnBuy, 560, 144));
        // Gives the handler the note and two places for the button: the one for an enabled banner
        // is 32 lower, at the same size.
        BuyButton.Attach(new AdsFreeUIHandler(noAds)
        {
            NormalSize = BuyButton.Size,
            NormalPosition = new Vector2(0, PageBottom + 134),
            BannerEnabledSize = BuyButton.Size,
            BannerEnabledPosition = new Vector2(0, PageBottom + 102),
        });
    }

    public PlateButton BuyButton { get; }

    protected Image Banner { get; }

    protected static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>
    /// Read from the profile at each use, so a press buys the offer that is current at that moment,
    /// not the one from when the window was built.
    /// </summary>
    private static string ItemId => Profile.CurrentSpecialOffer?.prodInappID ?? "";

    /// <summary>
    /// An override that skips this leaves the button without the price of the current offer.
    /// </summary>
    protected override void InitWindow() => BuyButton.Caption.Text = StorePayment.GetPriceText(ItemId);

    private void OnBuy()
    {
        // The grant is only immediate for a window that has finished popping in.
        if (IsVisible)
            StorePayment.Buy(ItemId);
    }
}
