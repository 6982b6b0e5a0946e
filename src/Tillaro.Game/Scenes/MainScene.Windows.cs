/*
 * Creates the windows of the main scene, which the scene's constructor hands to the
 * WindowsController in the Windows layer. Other code asks that controller for a window by its
 * type, as AdsManager does for AfterADWindow, instead of holding a reference. A new window class
 * therefore needs an entry in this list.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Game.Scenes;

public sealed partial class MainScene
{
    /// <summary>
    /// Each call builds a whole new set. The constructors run in this order while the main scene is
    /// itself being constructed, so they can count on the layers and the HUD but not on a finished
    /// scene.
    /// </summary>
    private static BaseWindow[] CreateWindows() =>
    [
        new WaitWindow(),
        new UpgradesWindow(),
        new CollectCropWindow(),
        new FinishCollectCropWindow(),
        new CollectCropSplash(),
        new BanjoWindow(),
        new TappingWindow(),
        new BanjoEndWindow(),
        new PuzzlesWindow(),
        new GetPuzzlePartWindow(),
        new CindralSavesFixWindow(),
        new SpecialOfferWindow(),
        new AdditionalSpecialOfferWindow(),
        new SpecialOffersRestoreWindow(),
        new LoginBonusWindow(),
        new DailyQuestsWindow(),
        new GiftsWindow(),
        new RatingWindow(),
        new FacebookLoginBonusWindow(),
        new SettingsWindow(),
        new ChangeLanguageWindow(),
        new DevelopersWindow(),
        new RateUsWindow(),
        new RateUsThankWindow(),
        new CheatsWindow(),
        new BuySlotWindow(),
        new SeedInfoWindow(),
        new AfterADWindow(),
        new MultiplyOnStartWindow(),
        new CrossPromoWindow(),
        new CrossPromoThankWindow(),
        new NoAdWindow(),
        new NotEnoughWindow(),
        new NoFocusWindow(),
        new OKLikeLimitWindow(),
        new NeedLoginFBWindow(),
        new ServerProgressWindow(),
        new NoProgressWindow(),
    ];
}
