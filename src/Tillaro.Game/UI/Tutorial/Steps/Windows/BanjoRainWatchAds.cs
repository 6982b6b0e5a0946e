/*
 * Points at the watch-ads button of the banjo window.
 */
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class BanjoRainWatchAds() : PointingStep(TutorialAction.BanjoRainWatchAds)
{
    public override WindowType? Window => WindowType.Banjo;

    protected override Node Target => Offer.btnWatchAds;

    private static BanjoWindow Offer => WindowsController.GetWindowWithType<BanjoWindow>();

    /// <summary>
    /// The close button is accepted too, so the player can turn the offer down.
    /// </summary>
    public override bool ValidateInput(Node touched) => base.ValidateInput(touched) || touched.IsWithin(Offer.btnClose);
}
