using Tillaro.Game.Core.Config;
using Tillaro.Services.Ads;

namespace Tillaro.Game.Social.Ads;

/// <summary>
/// Keeps a video and an interstitial of the ad network ready. The network calls back on its own thread, so the flags
/// are touched only under <see cref="_flags"/>, and neither the network nor the game is called while that is held.
/// </summary>
public sealed partial class AdmobAdsManager(IAdNetwork network) : IAdsProvider
{
    private static readonly TimeSpan _adRequestDelay = TimeSpan.FromSeconds(3);

    private readonly Lock _flags = new();

    public delegate void AdmobCallback(AdsCallbackType callbackType, bool isFinished);

    /// <summary>Raised on the main thread.</summary>
    public static event AdmobCallback? OnAdmobCallback;

    private static ConfigAdmob.Parameters Ids => BuildConfig.Instance.AdmobAndroid.LiveParameters;

    public void Init()
    {
        network.Initialize(Ids.AppId, new AdPresenter());
        _rewardBasedVideo = network.CreateRewardedVideo(this);
        _interstitialShowTime = App.RealTime;
        RequestVideo();
        RequestInterstitialAd();
    }
}
