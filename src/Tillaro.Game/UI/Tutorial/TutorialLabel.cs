using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Game.UI.Tutorial;

/// <summary>
/// The tutorial's text, which covers nothing that can be tapped: it hangs in the sky until the cloud comes, and lies
/// between the field and the buttons from then on. It makes way for every window but the one that its step works in.
/// </summary>
public sealed class TutorialLabel : Node
{
    private const string Glow = "tutorGlow";

    private static readonly Rect _inTheSky = Rect.Centered(new Vector2(0, 728), new Vector2(740, 190));
    private static readonly Vector2 _stripSize = new(1030, 118);
    private static readonly Vector2 _padding = new(56, 16);

    private readonly Image _halo;
    private readonly Image _card;
    private readonly Label _text;
    private readonly Animator _animator;

    public TutorialLabel()
    {
        _halo = Add(new Image("ui/card-gold"));
        _card = Add(new Image("ui/card-gold"));
        _text = _card.Add(new Label(Theme.Heading with { Size = 36 }).At(0, 3));
        _animator = Attach(new Animator().Add(Glow, new Clip(0.9f, Shine)));
        _animator.Play(Glow, from: 1);
        Active = false;
    }

    public string Text => _text.Text;

    /// <summary>Keeps it out of sight without forgetting what it says.</summary>
    public bool IsSuppressed { get; set; }

    /// <summary>The part of the world that it covers; null while it cannot be seen.</summary>
    public Rect? Covered => _card.ActiveInHierarchy ? Rect.Centered(WorldPosition, _card.Size) : null;

    public void Show(string text, bool withAnimation)
    {
        Active = true;
        _text.Text = text;
        if (withAnimation)
            _animator.Play(Glow);
    }

    protected override void LateUpdate()
    {
        // The like mode has a tip of its own in the same place.
        _card.Active = _halo.Active = !IsSuppressed
            && TutorialManager.Instance.InterruptingWindow is null
            && MainUIController.Instance.State != HUDState.LikeSlots;
        var place = PlaceIn(App.Camera.Visible);
        (Position, _card.Size, _text.Size) = (place.Center, place.Size, place.Size - _padding);
    }

    private static Rect PlaceIn(Rect visible)
    {
        if (WindowsController.Instance.FrontWindow is not null)
            return Rect.Centered(new Vector2(0, visible.Min.Y + 130), _stripSize);

        if (ProfileManager.Instance.Progress < ProgressStep.UpgradeMarketRainLikes)
            return _inTheSky;

        var middle = TallScreen.Is(visible)
            ? GameConfig.Instance.screenAdaptivity.factor2TutorTextPosition
            : new Vector2(0, visible.Min.Y + MainUIController.TipStripY);
        return Rect.Centered(middle, _stripSize);
    }

    private void Shine(float time)
    {
        _card.Scaled(Curve.Through(time, (0, 0.85f), (0.2f, 1.04f), (0.32f, 1)));
        var spread = Curve.Span(time, 0.15f, 1, Ease.OutCubic);
        _halo.Size = _card.Size * _card.Scale + new Vector2(90 * spread);
        _halo.Alpha = 0.8f * (1 - spread);
    }
}
