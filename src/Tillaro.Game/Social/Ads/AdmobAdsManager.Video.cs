/*
 * Keeps one rewarded video loaded, shows it on demand and reports its course through
 * OnAdmobCallback. RequestVideo schedules LoadVideo, and the network's answer ends that request; a
 * failure or a close starts the next one. The network's events arrive on its own thread, so they
 * change flags under the lock and post their reports to the main thread. The reward is only noted
 * when it comes and is handed over with VideoClosed.
 */
using System.Globalization;
using Tillaro.Services.Ads;

namespace Tillaro.Game.Social.Ads;

public sealed partial class AdmobAdsManager : IRewardedVideoListener
{
    private IRewardedVideo? _rewardBasedVideo;
    /// <summary>
    /// Set while a load is scheduled or running; EndVideoRequest clears it.
    /// </summary>
    private IDisposable? _rewardedRequester;
    private bool _isRequestingVideo;
    private bool _rewardedLoaded;
    /// <summary>
    /// Whether the current video has earned its reward; ReportClosed takes it.
    /// </summary>
    private bool _videoRewarded;

    public bool CanShowVideo() => _rewardBasedVideo is { IsLoaded: true };

    public void RequestVideo()
    {
        lock (_flags)
        {
            // Any one of the three means that a video is scheduled, loading or ready, so a
            // repeated call only reaches the log line below.
            if (_rewardedRequester is null && !_isRequestingVideo && !_rewardedLoaded)
            {
                _rewardedRequester = App.Dispatcher.After(_adRequestDelay, LoadVideo);
                return;
            }
        }

        Log.Info("AdmobAdsManager RequestVideo return");
    }

    public void ShowVideo()
    {
        // Without a loaded video this asks for one and reports nothing to the caller.
        if (_rewardBasedVideo is not { IsLoaded: true } video)
        {
            RequestVideo();
            return;
        }

        // A video counts as an ad too, so it pushes back the next interstitial.
        _interstitialShowTime = App.RealTime;
        video.Show();
        lock (_flags)
            _isRequestingVideo = false;

        // Called directly rather than posted, as the game calls ShowVideo on the main thread.
        // AdsManager answers by opening AfterADWindow.
        OnAdmobCallback?.Invoke(AdsCallbackType.VideoStarted, false);
    }

    void IRewardedVideoListener.OnLoaded()
    {
        EndVideoRequest(isLoaded: true);
        Post(AdsCallbackType.VideoLoaded);
        Log.Info("HandleRewardBasedVideoLoaded event received");
    }

    void IRewardedVideoListener.OnFailedToLoad(string message)
    {
        // Must come before RequestVideo, which would otherwise see the old request and not try
        // again. The retry waits 3 seconds, against 30 for an interstitial.
        EndVideoRequest(isLoaded: false);
        Post(AdsCallbackType.VideoFailedToLoad);
        RequestVideo();
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + message);
    }

    void IRewardedVideoListener.OnOpening()
    {
        // Drops any reward left from an earlier video.
        SetRewarded(false);
        Log.Info("HandleRewardBasedVideoOpened event received");
    }

    void IRewardedVideoListener.OnStarted()
    {
        SetRewarded(false);
        // This report stops the timeout in AfterADWindow.
        Post(AdsCallbackType.VideoShown);
        Log.Info("HandleRewardBasedVideoStarted event received");
    }

    void IRewardedVideoListener.OnRewarded(int amount, string rewardType)
    {
        SetRewarded(true);
        Log.Info(string.Create(
            CultureInfo.InvariantCulture, $"HandleRewardBasedVideoRewarded event received for {amount} {rewardType}"));
    }

    void IRewardedVideoListener.OnClosed()
    {
        // With the loaded flag still set, the request below would be refused.
        lock (_flags)
            _isRequestingVideo = _rewardedLoaded = false;

        // Posted before the request, so that the reward is taken before another video can open and clear it.
        App.Dispatcher.Post(ReportClosed);
        RequestVideo();
        Log.Info("HandleRewardBasedVideoClosed event received");
    }

    void IRewardedVideoListener.OnLeavingApplication()
    {
        Log.Info("HandleRewardBasedVideoLeftApplication event received");
        Post(AdsCallbackType.UserClickedOnTheLinkInVideo);
    }

    /// <summary>
    /// The false stands for "not finished", which AdsManager reads only for VideoClosed.
    /// </summary>
    private static void Post(AdsCallbackType callbackType) =>
        App.Dispatcher.Post(() => OnAdmobCallback?.Invoke(callbackType, false));

    private void LoadVideo()
    {
        Log.Info("====> ADMOB: requesting video ad...");
        lock (_flags)
            _isRequestingVideo = true;

        // The same object made in Init is loaded again each time, unlike the interstitial.
        _rewardBasedVideo?.Load(Ids.RewardedVideoId);
    }

    private void EndVideoRequest(bool isLoaded)
    {
        lock (_flags)
            (_isRequestingVideo, _rewardedRequester, _rewardedLoaded) = (false, null, isLoaded);
    }

    private void SetRewarded(bool isRewarded)
    {
        lock (_flags)
            (_isRequestingVideo, _videoRewarded) = (false, isRewarded);
    }

    /// <summary>Reads the reward late, as it may follow the close, and takes it, so that a second close pays nothing.</summary>
    private void ReportClosed()
    {
        bool isRewarded;
        // Reading and clearing under one lock keeps a reward that arrives on the network's thread
        // from slipping in between. The callback runs after the lock is released.
        lock (_flags)
            (isRewarded, _videoRewarded) = (_videoRewarded, false);

        OnAdmobCallback?.Invoke(AdsCallbackType.VideoClosed, isRewarded);
    }
}
