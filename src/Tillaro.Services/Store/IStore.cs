namespace Tillaro.Services.Store;

/// <summary>Where packs of gems and special offers are bought.</summary>
public interface IStore
{
    /// <summary>What a buy button says, in the player's language.</summary>
    string GetPriceText(string itemId);

    /// <param name="bought">Gets the item's id once it is the player's; never called for a cancelled purchase.</param>
    void Buy(string itemId, IStorePresenter presenter, Action<string> bought);
}
