namespace Tillaro.Game.UI;

/// <summary>Announces rewards and unlocks, one toast at a time.</summary>
public sealed partial class PopupManager : Node
{
    private static PopupManager? _instance;

    private readonly Queue<PopupEntry> _popups = new();
    private readonly PopupItem _popupItem;
    private bool _isShowingPopup;

    public PopupManager()
    {
        Attach(ScreenFit.Top());
        _popupItem = Add(new PopupItem().At(0, -212));
    }

    public static PopupManager Instance =>
        _instance ?? throw new InvalidOperationException("The main scene is not on the stage.");

    public static bool Exists => _instance is not null;

    public void ShowPopup(IPopupItem item) => Announce(EntryFor(item));

    public void ShowGemsAddedPopup(int amount) => Announce(GemsEntry(amount));

    /// <summary>The toasts that wait behind the one on the screen.</summary>
    public int GetPopupsCount() => _popups.Count;

    protected override void Awake() => _instance = this;

    protected override void OnEnable() => PopupItem.OnHide += ShowNext;

    protected override void OnDisable() => PopupItem.OnHide -= ShowNext;

    protected override void OnDestroy() => _instance = null;

    private void Announce(PopupEntry? entry)
    {
        SoundsController.Instance.PlayWindowSound(WindowSoundType.PopUp);
        if (entry is null)
            return;

        _popups.Enqueue(entry);
        if (!_isShowingPopup)
            ShowNext();
    }

    private void ShowNext()
    {
        _isShowingPopup = _popups.TryDequeue(out var entry);
        if (entry is not null)
            _popupItem.Show(entry);
    }
}
