/*
 * Queues toasts and hands them one by one to a single PopupItem. Announce starts the first, and
 * each OnHide from the panel calls ShowNext until the queue is empty. Update keeps the node at a
 * height that suits open windows or the bare farm.
 */
namespace Tillaro.Game.UI;

/// <summary>Announces rewards and unlocks, one toast at a time.</summary>
public sealed partial class PopupManager : Node
{
    /// <summary>In front of the barn, where nothing is tapped.</summary>
    private const float FarmY = 490;

    /// <summary>No lower than the title of the tallest window.</summary>
    private const float AboveWindowsY = 748;

    private const float GlidePerSecond = 12;

    private static PopupManager? _instance;

    private readonly Queue<PopupEntry> _popups = new();
    private readonly PopupItem _popupItem;
    private bool _isShowingPopup;

    public PopupManager() => _popupItem = Add(new PopupItem());

    public static PopupManager Instance =>
        _instance ?? throw new InvalidOperationException("The main scene is not on the stage.");

    public static bool Exists => _instance is not null;

    public void ShowPopup(IPopupItem item) => Announce(EntryFor(item));

    public void ShowGemsAddedPopup(int amount) => Announce(GemsEntry(amount));

    /// <summary>The toasts that wait behind the one on the screen.</summary>
    public int GetPopupsCount() => _popups.Count;

    protected override void Awake() => _instance = this;

    protected override void OnEnable() => PopupItem.OnHide += ShowNext;

    protected override void Update()
    {
        var y = WindowsController.Instance.IsAnyWindowOpened() ? AboveWindowsY : FarmY;
        // Glides only while a toast shows, otherwise jumps into place unseen. At 60 frames a
        // second a step covers 12/60 = 0.2 of the remaining way; Min stops a frame longer than
        // 1/12 second from overshooting.
        Y = _isShowingPopup ? float.Lerp(Y, y, Math.Min(1, GlidePerSecond * App.DeltaTime)) : y;
    }

    protected override void OnDisable() => PopupItem.OnHide -= ShowNext;

    protected override void OnDestroy() => _instance = null;

    private void Announce(PopupEntry? entry)
    {
        SoundsController.Instance.PlayWindowSound(WindowSoundType.PopUp);
        if (entry is null)
            return;

        _popups.Enqueue(entry);
        // With a toast on the screen the entry just waits, since OnHide will fetch it.
        if (!_isShowingPopup)
            ShowNext();
    }

    private void ShowNext()
    {
        // An empty queue clears the flag, which lets the next Announce start at once.
        _isShowingPopup = _popups.TryDequeue(out var entry);
        if (entry is not null)
            _popupItem.Show(entry);
    }
}
