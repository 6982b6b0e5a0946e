namespace Tillaro.Services.Store;

/// <summary>Draws the store's dialog in the game's look.</summary>
public interface IStorePresenter
{
    /// <param name="answered">Called once: true to take the item, false to leave it.</param>
    void AskToConfirm(string itemId, Action<bool> answered);
}
