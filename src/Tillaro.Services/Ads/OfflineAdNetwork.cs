namespace Tillaro.Services.Ads;

/// <summary>Ads with no network behind them: the game draws them itself, and nothing leaves the machine.</summary>
public sealed partial class OfflineAdNetwork : IAdNetwork
{
    public const float VideoSeconds = 5;

    private const string NothingToShow = "No ad to show";

    private Session? _session;

    /// <summary>While true, every request for an ad fails.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>While true, a video that is asked to play stays loaded and nothing is reported.</summary>
    public bool VideoNeverStarts { get; set; }

    private Session Current => _session ?? throw new InvalidOperationException("The ad network has not been initialised.");

    public void Initialize(string appId, IAdPresenter presenter) =>
        _session = new Session(presenter, new CallbackQueue(App.Workers));

    public IRewardedVideo CreateRewardedVideo(IRewardedVideoListener listener) => new Video(this, Current, listener);

    public IInterstitial CreateInterstitial(string unitId, IInterstitialListener listener) =>
        new Interstitial(this, Current, listener);

    public IBanner CreateBanner(string unitId, IBannerListener listener) => new Banner(Current, listener);

    private sealed record Session(IAdPresenter Presenter, CallbackQueue Callbacks);

    /// <summary>This network has no banners, so there is never one to show or hide.</summary>
    private sealed class Banner(Session session, IBannerListener listener) : IBanner
    {
        public void Load() => session.Callbacks.Enqueue(() => listener.OnFailedToLoad(NothingToShow));

        public void Show() { }

        public void Hide() { }
    }
}
