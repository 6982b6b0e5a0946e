using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

/// <summary>
/// A panel over a dark backdrop that pops in and out. Windows are opened and closed only through
/// <see cref="WindowsController"/>.
/// </summary>
public abstract class BaseWindow : Node
{
    public const float BackdropAlpha = 0.75f;

    protected BaseWindow()
    {
        Active = false;
        Backdrop = Add(Ui.Backdrop());
        Content = Add(new Node());
        Panel = Content.Add(new Node { RaycastTarget = true });
    }

    /// <summary>From the end of the show animation until the end of the hide animation.</summary>
    public bool IsVisible
    {
        get;
        protected set
        {
            field = value;
            if (value)
                TutorialManager.Instance.UpdateStep(TutorialAction.OpenWindow);
        }
    }

    public Button Backdrop { get; }

    /// <summary>The button that closes it, for the windows that have one.</summary>
    public virtual UIButton? CloseButton => null;

    /// <summary>What the Escape key presses while this window is on top: the way back that it offers, if any.</summary>
    public virtual Node? WayBack => CloseButton;

    /// <summary>Holds the panel and whatever pops in beside it; scaled on tall screens.</summary>
    protected Node Content { get; }

    protected Node Panel { get; }

    protected bool AnimationDisabled { get; init; }

    public abstract WindowType GetWindowType();

    public bool IsAnimationEnabled() => !AnimationDisabled;

    public void HideWindow() => WindowsController.Hide(GetType());

    public virtual void OnShow()
    {
        if (AnimationDisabled)
        {
            Active = true;
            IsVisible = true;
        }
        else
        {
            StopAnimations();
            PlayShowAnimation();
        }

        InitWindow();
        Subscribe();
    }

    public virtual void OnHide()
    {
        Unsubscribe();
        if (AnimationDisabled)
        {
            Active = false;
            return;
        }

        StopAnimations();
        PlayHideAnimation();
    }

    /// <summary>Puts the window into its hidden starting state.</summary>
    public virtual void Reset()
    {
        IsVisible = ActiveInHierarchy;
        Panel.Concealed();
        Backdrop.Alpha = 0;
    }

    public virtual void AdaptForIphoneX()
    {
        if (GameControllerN.Instance.IsTallScreen)
            Content.Scale = GameConfig.Instance.screenAdaptivity.factor2Scale;
    }

    /// <summary>A clip of the window's own has ended; see <see cref="AnimationEndHandler"/>.</summary>
    public virtual void OnAnimationEnd() { }

    /// <summary>Fills the window; runs at every showing.</summary>
    protected virtual void InitWindow() { }

    /// <summary>Starts following the events that matter while the window is open.</summary>
    protected virtual void Subscribe() { }

    /// <summary>Runs at every hiding, and also when a restart takes the scene away with the window open.</summary>
    protected virtual void Unsubscribe() { }

    protected virtual void PlayShowAnimation()
    {
        SoundsController.Instance.PlayWindowSound(WindowSoundType.Window);
        Active = true;
        Panel.PopIn().OnComplete(() => IsVisible = true);
        Backdrop.FadeTo(BackdropAlpha, Motions.FadeSeconds);
    }

    protected virtual void PlayHideAnimation()
    {
        Panel.PopOut().OnComplete(() => Active = false);
        Backdrop.FadeTo(0, Motions.FadeSeconds);
    }

    /// <summary>A show must not be undone by the end of a hide that is still running, nor the other way round.</summary>
    protected virtual void StopAnimations()
    {
        Panel.StopTweens();
        Backdrop.StopTweens();
    }

    protected override void OnDisable() => IsVisible = false;

    protected override void OnDestroy() => Unsubscribe();
}
