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

    /// <summary>Holds the panel and whatever pops in beside it; scaled on tall screens.</summary>
    protected Node Content { get; }

    protected Node Panel { get; }

    protected bool AnimationDisabled { get; init; }

    public abstract WindowType GetWindowType();

    public bool IsAnimationEnabled() => !AnimationDisabled;

    public void HideWindow() => WindowsController.Hide(GetType());

    /// <summary>An override calls this first and then subscribes to its events.</summary>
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
    }

    public virtual void OnHide()
    {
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
        var adaptivity = GameConfig.Instance.screenAdaptivity;
        if (GameControllerN.Exists && GameControllerN.Instance.ScreenFactor >= adaptivity.factor2)
            Content.Scale = adaptivity.factor2Scale;
    }

    /// <summary>Fills the window; runs at every showing.</summary>
    protected virtual void InitWindow() { }

    /// <summary>For a clip of the window's own to raise at its end.</summary>
    protected virtual void OnAnimationEnd() { }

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
}
