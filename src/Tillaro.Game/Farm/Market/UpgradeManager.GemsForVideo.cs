/*
 * Sells the lots of the gem tab: the video lot through an ad, the others through the store. The
 * profile holds the number of videos watched and the time of the last one, and both limit checks
 * are worked out from these. A reward updates the two before it raises the event, because the
 * market row reads them in its handler.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

// This offer's limit runs on the device's local clock, not on the game's.
public sealed partial class UpgradeManager
{
    public const string GemsForVideoItemId = "gemsForVideoAd";
    public const int GemsPerVideo = 5;

    public static event Action? OnVideoForGemsWatched;

    /// <summary>
    /// Looks at the counter alone. A lapsed wait does not open the offer by itself: the market row
    /// clears the counter when it refreshes.
    /// </summary>
    public static bool HasVideosForGemsLeft =>
        ProfileManager.Instance.VideosForGemsWatched < GameConfig.Instance.gemsForVideoSettings.MaxVideosPerDay;

    private static DateTime LocalNow => App.Clock.ToLocal(App.Clock.UtcNow);

    /// <summary>Counted from the last video; negative once the limit has lapsed.</summary>
    public static TimeSpan GetTimeLeftForGemsForVideoReset() =>
        ProfileManager.Instance.VideoForGemsWatchTime - LocalNow
        + TimeSpan.FromHours(GameConfig.Instance.gemsForVideoSettings.TimerResetHours);

    public void BuyInApp(InAppLot lot)
    {
        if (lot.ItemId.Contains(GemsForVideoItemId, StringComparison.Ordinal))
            WatchVideoForGems();
        else
            StorePayment.Buy(lot.ItemId);
    }

    public void RewardPlayerForVideoAd()
    {
        var profile = ProfileManager.Instance;
        profile.AddGems(GemsPerVideo, silent: false);
        // Each video restarts the wait. With a reset of 24 hours, a video at 10:00 leaves 22 hours
        // at 12:00.
        profile.VideoForGemsWatchTime = LocalNow;
        profile.VideosForGemsWatched++;
        PopupManager.Instance.ShowGemsAddedPopup(GemsPerVideo);
        OnVideoForGemsWatched?.Invoke();
    }

    private void WatchVideoForGems()
    {
        // The limit is asked again at the click, whatever the button showed.
        if (!HasVideosForGemsLeft)
            return;

        // The callback covers the case where the reward is due without a video: it reports the ad
        // as finished, then grants the gems.
        VideoOffer.Take(VideoType.Gems, grantWithoutVideo: () =>
        {
            MainUIController.Instance.OnAdFinished(true, VideoType.Gems);
            RewardPlayerForVideoAd();
        });
    }
}
