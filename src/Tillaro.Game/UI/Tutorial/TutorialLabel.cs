using Tillaro.Game.Core.Config;

namespace Tillaro.Game.UI.Tutorial;

/// <summary>
/// The tutorial's text. It hangs in front of the barn, where nothing is ever tapped, moves below the window that a
/// step works in, and keeps out of the way of every other window.
/// </summary>
public sealed class TutorialLabel : Node
{
    private const string Glow = "tutorGlow";
    private const float Width = 650;
    private const float Height = 196;

    private static readonly Vector2 _home = new(30, 500);

    private readonly Image _card;
    private readonly Image _halo;
    private readonly Label _text;
    private readonly Animator _animator;

    public TutorialLabel()
    {
        _card = Add(Ui.Panel("card-gold", Width, Height));
        _halo = Insert(0, Ui.Panel("card-gold", Width, Height));
        _text = _card.Add(Ui.Text(Theme.Heading with { Size = 36 }, Width - 56, Height - 34).At(0, 3));
        _animator = Attach(new Animator().Add(Glow, new Clip(0.9f, Shine)));
        _animator.Play(Glow, from: 1);
        Active = false;
    }

    public string Text => _text.Text;

    /// <summary>Keeps it out of sight without forgetting what it says.</summary>
    public bool IsSuppressed { get; set; }

    /// <summary>The part of the world that it covers; null while it cannot be seen.</summary>
    public Rect? Covered => ActiveInHierarchy && _card.Active ? Rect.Centered(WorldPosition, _card.Size) : null;

    public void Show(string text, bool withAnimation)
    {
        Active = true;
        _text.Text = text;
        if (withAnimation)
            _animator.Play(Glow);
    }

    protected override void LateUpdate()
    {
        _card.Active = _halo.Active = !IsSuppressed && TutorialManager.Instance.InterruptingWindow is null;
        var visible = App.Camera.Visible;
        if (WindowsController.Instance.FrontWindow is not null)
            this.At(0, visible.Min.Y + Height * 0.7f);
        else
            Position = TallScreen.Is(visible) ? GameConfig.Instance.screenAdaptivity.factor2TutorTextPosition : _home;
    }

    private void Shine(float time)
    {
        _card.Scaled(Curve.Through(time, (0, 0.85f), (0.2f, 1.06f), (0.32f, 1)));
        var spread = Curve.Span(time, 0.15f, 1, Ease.OutCubic);
        _halo.Size = _card.Size * _card.Scale + new Vector2(90 * spread);
        _halo.Alpha = 0.8f * (1 - spread);
    }
}
