using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Core.Profile;

public sealed partial class ProfileManager
{
    private DateTime? _cropTimerStart;

    public bool FirstCropCollected { get; set; }

    /// <summary>What the seeds counter counts up from when the truck brings a crop's seeds.</summary>
    public InfInt? SeedsBeforeLastCollectCrop { get; set; }

    public void StartCropTimer()
    {
        GameLogManager.Log("ProfileManager Start Crop Timer");
        if (_cropTimerStart is not null || TutorialState < TutorialStep.OpenPuzzles)
            return;

        _cropTimerStart = ServerTime.Now;
        MarkAsDirty();
    }

    /// <summary>Zero when a crop may be collected, which it also may while no timer runs.</summary>
    public TimeSpan GetTimeToUnclockCrop() => _cropTimerStart is { } start
        ? NotNegative(Config.gameplayCrop.GetCropDelayTime() - (ServerTime.Now - start))
        : TimeSpan.Zero;

    public void SkipCropUnlockTimer() => _cropTimerStart = DateTime.MinValue;

    public void RewindCropStartTime(TimeSpan dt) => Rewind(ref _cropTimerStart, dt);

    /// <summary>The fourth root of the gold earned since the last crop; for great sums, a hundredth of its power 3/8.</summary>
    public InfInt CalculateSeedsAvailabe()
    {
        var gold = _goldInSession;
        if (gold < InfInt.SeedsFormulaSeparator)
            return InfInt.Sqrt(InfInt.Sqrt(gold));

        var seeds = InfInt.Sqrt(InfInt.Sqrt(InfInt.Sqrt(gold * gold * gold)));
        seeds.Divide(InfInt.OneHundred);
        return seeds;
    }

    public void SaveSeedsBeforeCollectCrop()
    {
        SeedsBeforeLastCollectCrop = new InfInt(Seeds);
        MainUIController.Instance.BlockUpdateSeedsUI(true);
    }

    public void ResetOnCrop()
    {
        _banjoOldmanEndTime = null;
        (Gold, _goldInSession) = (new InfInt(), new InfInt());
        _lastExpCollectTime = DateTime.MinValue;
        _cropTimerStart = null;
        SeedsStrength = Config.seedDefaultStrength;
        if (!FirstCropCollected)
            OnFirstCrop();

        MarkAsDirty();
        OnGoldUpdate?.Invoke();
        OnSeedsUpdate?.Invoke();
    }

    private void OnFirstCrop()
    {
        FirstCropCollected = true;
        if (Config.IsTutorialSkipped || TutorialState == TutorialStep.Completed)
            Progress = ProgressStep.Puzzles;

        DailyQuestsManager.Instance.TryToUpdate();
        StartSpecialOffer();
    }
}
