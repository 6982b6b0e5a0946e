/*
 * Keeps a market row's counter, countdown and button in step with the video limit when the row
 * holds the video lot; for other items the refresh returns at once. UpdateVideoForGemsInfo runs
 * when the row is enabled, when it is filled with the lot, and after each rewarded video. While
 * the limit is spent, it starts a routine that rewrites the time each second and calls it again at
 * zero.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Offers;

namespace Tillaro.Game.Farm;

// The lot of gems that is paid for by watching a video.
public sealed partial class UpgradeItemUI
{
    private Routine? _countdown;

    private bool IsGemsForVideo => Item is InAppLot { ItemId: UpgradeManager.GemsForVideoItemId };

    protected override void OnEnable()
    {
        // The event is static and would hold on to a disabled row, hence the matching removal in
        // OnDisable. The refresh below catches up on videos rewarded in between.
        UpgradeManager.OnVideoForGemsWatched += UpdateVideoForGemsInfo;
        UpdateVideoForGemsInfo();
    }

    protected override void OnDisable() => UpgradeManager.OnVideoForGemsWatched -= UpdateVideoForGemsInfo;

    private void UpdateVideoForGemsInfo()
    {
        if (!IsGemsForVideo)
            return;

        var profile = ProfileManager.Instance;
        var timeLeft = UpgradeManager.GetTimeLeftForGemsForVideoReset();
        // Must precede the reading of isOpen, which looks at the counter alone. With 0.4 seconds
        // left the counter is already cleared.
        if (timeLeft < TimeSpan.FromSeconds(1))
            profile.VideosForGemsWatched = 0;

        var isOpen = UpgradeManager.HasVideosForGemsLeft;
        UpdatePrice(ResourceType.VideoAd, Localizer.Get("GemsForVideoButton"), isOpen);
        _description.Text = isOpen
            ? Localizer.Format("GemsForVideoDesc", UpgradeManager.GemsPerVideo)
            : Localizer.Get("GemsForVideoTimer");
        _videoTimerText.Text = isOpen
            ? $"{profile.VideosForGemsWatched}/{GameConfig.Instance.gemsForVideoSettings.MaxVideosPerDay}"
            : Helper.TimeSpanToHoursMinutesSecondsString(timeLeft);
        ShowVideoTimer(true);
        ArrangeTexts();

        // A refresh during the countdown must not start a second routine on the same label.
        if (!isOpen && ActiveInHierarchy && _countdown is not { IsRunning: true })
            _countdown = StartRoutine(GemsForAdTimer());
    }

    private IEnumerator<Wait> GemsForAdTimer()
    {
        while (UpgradeManager.GetTimeLeftForGemsForVideoReset() is { Ticks: > 0 } timeLeft)
        {
            _videoTimerText.Text = Helper.TimeSpanToHoursMinutesSecondsString(timeLeft);
            yield return Wait.RealSeconds(1);
        }

        UpdateVideoForGemsInfo();
    }
}
