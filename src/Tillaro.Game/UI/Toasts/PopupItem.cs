/*
 * Shows one toast at a time on a reused panel. Show fills it and pops it in, Hide then either ends
 * it at once or lets it stand before fading, and Finish conceals it and raises OnHide, on which
 * PopupManager sends the next entry.
 */
using Tillaro.Game.Core.Profile;

namespace Tillaro.Game.UI;

/// <summary>The one panel on which all toasts are shown. It never takes input.</summary>
public sealed class PopupItem : Image
{
    private const float StillSeconds = 3;
    private const float Width = 680;
    private const float Height = 160;

    private readonly Sprite _ownIcon = Sprite.Named("icons/star");
    private readonly Image _icon;
    private readonly Label _text;
    private PopupEntry? _entry;
    private Tween? _lastSeq;

    public PopupItem()
        : base("ui/card-green")
    {
        Size = new Vector2(Width, Height);
        _icon = Add(Ui.Icon(null, 108).At(84 - Width / 2, 3));
        _text = Add(Ui.Text(Theme.Heading with { Size = 38 }, Width - 190, Height - 34).At(62, 3));
        this.Concealed().Inactive();
    }

    /// <summary>The panel has finished with a toast.</summary>
    public static event Action? OnHide;

    public void Show(PopupEntry entry)
    {
        // Ends the earlier motion, so that two sequences do not drive the same scale and alpha.
        _lastSeq?.Finish();
        _icon.Sprite = entry.PopupImage ?? _ownIcon;
        _entry = entry;
        Write();
        Active = true;
        _lastSeq = this.PopIn().OnComplete(Hide);
    }

    protected override void OnEnable() => ProfileManager.OnLanguageChanged += Write;

    protected override void OnDisable() => ProfileManager.OnLanguageChanged -= Write;

    private void Write() => _text.Text = _entry?.PopupText() ?? "";

    /// <summary>Of a burst of toasts only the last one stays.</summary>
    private void Hide()
    {
        // The shown toast has already left the queue, so this counts only those behind it.
        if (PopupManager.Instance.GetPopupsCount() > 0)
            Finish();
        else
            this.FadeOut().Delay(StillSeconds).OnComplete(Finish);
    }

    private void Finish()
    {
        // Must come before OnHide: its handler may call Show straight away, and concealing
        // afterwards would hide the new toast.
        this.Concealed().Inactive();
        OnHide?.Invoke();
    }
}
