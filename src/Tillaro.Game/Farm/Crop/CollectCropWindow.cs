/*
 * Opens with the seeds that the crop would bring and shows either a countdown or the collect
 * button. TimerUpdate swaps the two when the time is up, and a finished video skips the wait
 * altogether. Both ways end in OnClickCollectButton, which closes the window and starts the crop.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

/// <summary>Tells what the crop is worth and starts it, once its timer has run out or been skipped.</summary>
public sealed partial class CollectCropWindow : FramedWindow
{
    public override WindowType GetWindowType() => WindowType.CollectCrop;

    public Button GetCollectButton() => _collectButton;

    public override void OnHide()
    {
        base.OnHide();
        // Ends the countdown, which would otherwise go on rewriting the label of a hidden window.
        StopAllRoutines();
    }

    public void OnClickCollectButton()
    {
        var tutorial = TutorialManager.Instance;
        // Reported before the tutorial state is read below, so the check sees the state as this
        // step leaves it.
        tutorial.UpdateStep(TutorialAction.StartCrop);
        HideWindow();
        if (tutorial.IsActive() && ProfileManager.Instance.TutorialState == TutorialStep.BuyEmAll)
            tutorial.MarkActiveStepAsCompleted();

        GameControllerN.Instance.StartCrop();
        if (GameConfig.Instance.IsEitherPro)
            PuzzleManager.Instance.ResetGuaranteedBoxes();
    }

    protected override void InitWindow()
    {
        var profile = ProfileManager.Instance;
        var seeds = profile.CalculateSeedsAvailabe();
        _seedsAmountText.Text = Localizer.Format("CollectCropText", seeds);
        _reward.Text = "+" + seeds;

        var isPro = GameConfig.Instance.isProVersion;
        // The pro version is ready at once and runs no countdown. The first crop of the tutorial
        // is ready at once too, though its timer still runs behind the hidden group.
        ShowWaiting(!isPro && profile.TutorialState != TutorialStep.FirstCrop);
        if (!isPro)
            StartRoutine(TimerUpdate());
    }

    /// <summary>
    /// The event is static, so a handler left on it would let a later video start a crop from a
    /// closed window.
    /// </summary>
    protected override void Subscribe() => AdsManager.OnRewardedVideoFinished += OnAdFinished;

    protected override void Unsubscribe() => AdsManager.OnRewardedVideoFinished -= OnAdFinished;

    private IEnumerator<Wait> TimerUpdate()
    {
        // The time left is read anew on each pass, so a skipped timer is noticed within a second.
        // Null, zero or a negative time ends the loop.
        while (ProfileManager.Instance.GetTimeToUnclockCrop() is { Ticks: > 0 } timeLeft)
        {
            _timerText.Text = Localizer.Format("CollectCropTimer", Helper.TimeSpanToHoursMinutesSecondsString(timeLeft));
            yield return Wait.Seconds(1);
        }

        ShowWaiting(false);
    }

    private void ShowWaiting(bool isWaiting)
    {
        _waiting.Active = isWaiting;
        _ready.Active = !isWaiting;
    }

    private void OnClickSkipTimerButton() =>
        VideoOffer.Take(VideoType.CollectCrop, () => OnAdFinished(true, VideoType.CollectCrop), offeredBy: this);

    /// <summary>
    /// Videos watched for other rewards raise the same event, so the type is checked as well as the
    /// finish. The timer is cleared before the collecting starts.
    /// </summary>
    private void OnAdFinished(bool finished, VideoType videoType)
    {
        if (!finished || videoType != VideoType.CollectCrop)
            return;

        ProfileManager.Instance.SkipCropUnlockTimer();
        _waiting.Active = false;
        OnClickCollectButton();
    }
}
