/*
 * Plays a timed sequence that needs no tap. UpdateInfo must hand over the seeds before the window
 * opens, because InitWindow writes them into the label, resets the scene and starts the routine.
 * The bar fills, the journey fades, the result pops in, and the end of that tween hides the
 * window. The hide animation lingers, fades out and only then sends the truck in with the seeds.
 */
using Tillaro.Game.Core;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>Covers the farm while the truck is away, and then shows the seeds that it is bringing back.</summary>
public sealed partial class CollectCropSplash : BaseWindow
{
    private const float FadeInSeconds = 0.25f;
    private const float FillSeconds = 1;
    private const float LingerSeconds = 2;
    private const float FadeOutSeconds = 0.5f;

    private InfInt _seeds = InfInt.Zero;
    private Routine? _splashRoutine;
    private Tween? _splashSeq;

    public override WindowType GetWindowType() => WindowType.CollectCropSplash;

    public void UpdateInfo(InfInt seeds) => _seeds = seeds;

    public override void OnHide()
    {
        base.OnHide();
        (_splashRoutine, _splashSeq) = (null, null);
        GameControllerN.Instance.GameMode = GameMode.Normal;
    }

    public override void Reset() => Panel.Alpha = Backdrop.Alpha = 0;

    /// <summary>It fills the window at any shape, so there is nothing to adapt.</summary>
    public override void AdaptForIphoneX() { }

    protected override void InitWindow()
    {
        // A run left from an earlier opening is stopped first, or its end would hide the window in
        // the middle of the new one.
        _splashRoutine?.Stop();
        _splashSeq?.Stop();
        _result.Concealed();
        _journey.Alpha = 1;
        _progressBar.Value = 0;
        _seedsText.Text = _seeds.ToString();
        _splashRoutine = StartRoutine(SplashRoutine());
    }

    protected override void PlayShowAnimation()
    {
        Active = true;
        // The window counts as visible only once the fade is over, 0.25 seconds after it becomes
        // active.
        Panel.FadeTo(1, FadeInSeconds).OnComplete(() => IsVisible = true);
    }

    /// <summary>
    /// The delay keeps the result readable for 2 seconds, so the truck sets off 2.5 seconds after
    /// hiding begins.
    /// </summary>
    protected override void PlayHideAnimation() => Panel.FadeTo(0, FadeOutSeconds).Delay(LingerSeconds).OnComplete(() =>
    {
        Active = false;
        GameControllerN.Instance.PlayCarFX(CarFXState.SeedsIn);
    });

    private IEnumerator<Wait> SplashRoutine()
    {
        yield return Wait.For(_progressBar.Bar.FillTo(1, FillSeconds));

        // The confetti waits for the pop to start, so it does not burst over the fading journey.
        _splashSeq = _journey.FadeTo(0, Motions.FadeSeconds)
            .Append(_result.PopIn().OnStart(_confetti.Play))
            .OnComplete(HideWindow);
    }
}
