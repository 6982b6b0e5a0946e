/*
 * Turns an item id into the picture and name that StoreOverlay asks about. A gem pack's name
 * counts any first purchase bonus.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Services.Store;

namespace Tillaro.Game.Progression.Offers;

internal sealed class StorePresenter : IStorePresenter
{
    public void AskToConfirm(string itemId, Action<bool> answered)
    {
        // MarketOrder starts at 1 and the icons at 0. An order without an icon gives no picture
        // instead of an error.
        var (picture, name) = GameData.Instance.inAppLotsData.GetLot(itemId) is { } lot
            ? (SpriteConfig.Instance.inAppIcons.ElementAtOrDefault(lot.MarketOrder - 1),
                Localizer.Format(lot.Description, StorePayment.GemsOf(lot)))
            : (StorePayment.OffersNamed(itemId).FirstOrDefault()?.ButtonIcon, Localizer.Get("Offers/Title"));
        new StoreOverlay(picture, name, answered).Open();
    }
}
