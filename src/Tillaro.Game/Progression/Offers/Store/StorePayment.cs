/*
 * Connects the game to the store. Buy gives the store a presenter for its question and
 * ProcessInapp as the way to deliver. ProcessInapp then sorts an item by its id into an offer or a
 * gem pack and grants it.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>The game's side of the store: asks for an item, and grants what the store hands over.</summary>
public static class StorePayment
{
    public static string GetPriceText(string itemId) => TillaroGame.Options.Store.GetPriceText(itemId);

    public static void Buy(string itemId) => TillaroGame.Options.Store.Buy(itemId, new StorePresenter(), ProcessInapp);

    public static bool IsSpecialOffer(string itemId) => OffersNamed(itemId).Any();

    public static void ProcessInapp(string itemId)
    {
        // Runs before the item is looked up, so whatever is delivered also removes the ads.
        ProfileManager.Instance.RemoveAds();
        if (IsSpecialOffer(itemId))
            ProcessSpecialOffer(itemId);
        else if (GameData.Instance.inAppLotsData.GetLot(itemId) is { } lot)
            GrantLot(lot);
    }

    public static void ProcessSpecialOffer(string itemId)
    {
        foreach (var offer in OffersNamed(itemId))
        {
            var type = offer.isAdditional ? WindowType.AdditionalSpecialOffer : WindowType.SpecialOffer;
            // An item can arrive when there is no WindowsController, and then the offer counts as
            // not shown. Visibility has to be read before HideWindow changes it.
            var window = WindowsController.Exists ? WindowsController.Instance.GetWindowWithType(type) : null;
            ProfileManager.Instance.BuySpecialOffer(itemId, windowShown: window is { IsVisible: true }, silent: false);
            window?.HideWindow();
        }
    }

    /// <summary>The gems that a lot would bring now.</summary>
    public static int GemsOf(InAppLot lot) =>
        lot.Gems * (ProfileManager.Instance.FirstPurchaseBonus ? GameConfig.Instance.firstInAppPurchaseBonus : 1);

    /// <summary>
    /// Either id of an offer matches, and several offers may share one; ProcessSpecialOffer goes
    /// through them all.
    /// </summary>
    internal static IEnumerable<SpecialOfferSettings> OffersNamed(string itemId) =>
        GameConfig.Instance.specialOffersSettings.Where(offer => offer.prodInappID == itemId || offer.devInappID == itemId);

    private static void GrantLot(InAppLot lot)
    {
        // Counted before the first purchase bonus is switched off, or the bonus would be lost.
        // With a bonus of 3, a pack of 50 gives 150 once and 50 from then on.
        var gems = GemsOf(lot);
        var isOnFarm = App.Stage.Scene is MainScene;
        ProfileManager.Instance.DisableFirstPurchaseBonus();
        ProfileManager.Instance.AddGems(gems, silent: !isOnFarm);
        if (isOnFarm)
            PopupManager.Instance.ShowPopup(lot);
    }
}
