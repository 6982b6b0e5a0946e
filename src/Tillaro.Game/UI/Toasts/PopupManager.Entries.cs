namespace Tillaro.Game.UI;

public sealed partial class PopupManager
{
    private static PopupEntry? EntryFor(IPopupItem item) => item.GetPopupType() switch
    {
        // WIRE(hud): one entry for each kind of item, as their types arrive.
        _ => null,
    };

    private static PopupEntry GemsEntry(int amount) => new(Sprite.Named("icons/gems"), Localizer.Format("PopupGiftGems", amount));
}
