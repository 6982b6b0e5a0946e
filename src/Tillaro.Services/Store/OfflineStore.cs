namespace Tillaro.Services.Store;

/// <summary>A store that takes no money: an item is the player's for the asking.</summary>
public sealed class OfflineStore : IStore
{
    public string GetPriceText(string itemId) => Localizer.Get("Store/Price");

    public void Buy(string itemId, IStorePresenter presenter, Action<string> bought) =>
        presenter.AskToConfirm(itemId, isConfirmed =>
        {
            if (isConfirmed)
                bought(itemId);
        });
}
