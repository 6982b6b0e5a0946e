using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>What a "watch a video" button does.</summary>
public static class VideoOffer
{
    /// <param name="grantWithoutVideo">Runs at once while ads are off. Otherwise the reward follows the finished video.</param>
    /// <param name="offeredBy">A window that makes way for the apology when no video is ready.</param>
    public static void Take(VideoType type, Action grantWithoutVideo, BaseWindow? offeredBy = null)
    {
        if (!GameConfig.Instance.IsAdsEnabled)
        {
            grantWithoutVideo();
        }
        else if (AdsManager.Instance.CanShowVideo())
        {
            AdsManager.Instance.ShowVideo(type);
        }
        else
        {
            offeredBy?.HideWindow();
            NoAdWindow.ShowWithTitle();
        }
    }
}
