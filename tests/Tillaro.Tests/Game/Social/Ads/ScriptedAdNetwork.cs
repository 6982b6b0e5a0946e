/*
 * Stands in for the network, its rewarded video and its interstitial in a single object. A test
 * makes a video available with DeliverVideo, sends further callbacks through Listener, and reads
 * VideoRequests to see how often loading was asked for.
 */
using Tillaro.Services.Ads;

namespace Tillaro.Tests.Game.Social.Ads;

/// <summary>A network that reports nothing by itself: the test speaks for it, from whichever thread it likes.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork, IRewardedVideo, IInterstitial
{
    private IRewardedVideoListener? _listener;
    private int _videoRequests;
    private volatile bool _hasVideo;

    /// <summary>
    /// Throws until the provider has created its rewarded video.
    /// </summary>
    public IRewardedVideoListener Listener => _listener ?? throw new InvalidOperationException("No video was created.");

    public int VideoRequests => Volatile.Read(ref _videoRequests);

    bool IRewardedVideo.IsLoaded => _hasVideo;

    bool IInterstitial.IsLoaded => false;

    public void DeliverVideo()
    {
        // Set before the callback, so a listener that checks IsLoaded at once finds the video
        // there.
        _hasVideo = true;
        Listener.OnLoaded();
    }

    public void Initialize(string appId, IAdPresenter presenter) { }

    public IRewardedVideo CreateRewardedVideo(IRewardedVideoListener listener)
    {
        _listener = listener;
        return this;
    }

    public IInterstitial CreateInterstitial(string unitId, IInterstitialListener listener) => this;

    public IBanner CreateBanner(string unitId, IBannerListener listener) => throw new NotSupportedException();

    public void Dispose() { }

    /// <summary>
    /// Counted atomically, as requests may come from two threads.
    /// </summary>
    void IRewardedVideo.Load(string unitId) => Interlocked.Increment(ref _videoRequests);

    void IRewardedVideo.Show() => _hasVideo = false;

    void IInterstitial.Load() { }

    void IInterstitial.Show() { }
}
