using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>The one way to ads: rewarded videos that the player asks for, and an interstitial now and then.</summary>
public sealed class AdsManager
{
    private const int DefaultInterstitialTimer = 180;

    private IAdsProvider? _adsProvider;
    private VideoType _lastVideoType;

    private AdsManager() { }

    public delegate void VideoFinished(bool isFinished, VideoType videoType);

    public static event Action? OnRewardedVideoLoaded;

    public static event Action? OnRewardedVideoFailedToLoad;

    public static event Action? OnRewardedVideoShown;

    /// <summary>Raised for every video that closes. A listener grants its own reward for a finished one of its kind.</summary>
    public static event VideoFinished? OnRewardedVideoFinished;

    public static AdsManager Instance => field ??= new AdsManager();

    /// <summary>The least number of seconds from any ad to the next interstitial; 0 turns interstitials off.</summary>
    public int InterstitialTimer { get; private set; }

    public void Init()
    {
        GameLogManager.Log("AdsManager initing");
        if (_adsProvider is not null)
            return;

        InterstitialTimer = DefaultInterstitialTimer;
        _adsProvider = new AdmobAdsManager(TillaroGame.Options.AdNetwork);
        _adsProvider.Init();
        AdmobAdsManager.OnAdmobCallback += OnAdsCallback;
        GameLogManager.Log("AdsManager inited");
        ProfileManager.OnAdsRemoved += HideBanner;
    }

    public bool CanShowVideo() => _adsProvider?.CanShowVideo() == true;

    /// <summary>Ask <see cref="CanShowVideo"/> first: without a video nothing is shown and nothing is reported.</summary>
    public void ShowVideo(VideoType videoType)
    {
        if (_adsProvider is null)
            return;

        _lastVideoType = videoType;
        _adsProvider.ShowVideo();
    }

    public void TryToShowInterstitial() => _adsProvider?.TryToShowInterstitial();

    /// <summary>The farm leaves no room for a banner, so none is ever shown.</summary>
    public void ShowBanner() { }

    /// <inheritdoc cref="ShowBanner"/>
    public void HideBanner() { }

    public void UpdateInterstitialTimer(int timerSeconds) => InterstitialTimer = timerSeconds;

    /// <summary>Grants what the last video was asked for, once.</summary>
    public void ActivateLastVideoBonus()
    {
        switch (_lastVideoType)
        {
            case VideoType.Rain:
                ProfileManager.Instance.ActivateRain();
                break;
            case VideoType.BanjoMan:
                ProfileManager.Instance.ActivateBanjoOldman();
                break;
            case VideoType.CollectCrop:
                WindowsController.GetWindowWithType<CollectCropWindow>().OnClickCollectButton();
                break;
        }

        _lastVideoType = VideoType.Unknown;
    }

    /// <summary>Where a provider reports, on the main thread.</summary>
    public void OnAdsCallback(AdsCallbackType callbackType, bool isFinished)
    {
        switch (callbackType)
        {
            case AdsCallbackType.VideoLoaded:
                GameLogManager.Log("AdsManager Video Loaded");
                OnRewardedVideoLoaded?.Invoke();
                break;
            case AdsCallbackType.VideoFailedToLoad:
                GameLogManager.Log("AdsManager Video Failed To Load");
                OnRewardedVideoFailedToLoad?.Invoke();
                break;
            case AdsCallbackType.VideoStarted:
                GameLogManager.Log("AdsManager Rewarded Video Show");
                WindowsController.Show<AfterADWindow>();
                break;
            case AdsCallbackType.VideoShown:
                GameLogManager.Log("AdsManager Video Shown");
                WindowsController.GetWindowWithType<AfterADWindow>().MarkAdShown();
                OnRewardedVideoShown?.Invoke();
                break;
            case AdsCallbackType.VideoShowFails:
                GameLogManager.Log("AdsManager Video Show Fails");
                NoAdWindow.ShowWithTitle();
                break;
            case AdsCallbackType.VideoClosed:
                GameLogManager.Log("AdsManager Video Closed");
                if (isFinished)
                    RewardVideo();

                OnRewardedVideoFinished?.Invoke(isFinished, _lastVideoType);
                break;
            case AdsCallbackType.UserClickedOnTheLinkInVideo:
                GameLogManager.Log("AdsManager UserClickedOnTheLink");
                FBCommunicator.Instance.LogAppEvent("UserClickedOnTheLink");
                break;
        }
    }

    private void RewardVideo()
    {
        PuzzleManager.Instance.AddBoxFromAds();
        if (_lastVideoType == VideoType.Gems)
            UpgradeManager.Instance.RewardPlayerForVideoAd();
        FBCommunicator.Instance.LogAppEvent("VideoShown", 1);
        AnalyticsManager.Instance.SendEventVideoAdShown(_lastVideoType);
    }
}
