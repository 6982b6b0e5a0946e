namespace Tillaro.Services.Ads;

/// <summary>A source of ads. It is called on the main thread and calls its listeners on a thread of its own.</summary>
public interface IAdNetwork
{
    /// <summary>Comes before any other call.</summary>
    void Initialize(string appId, IAdPresenter presenter);

    /// <summary>One object serves for every video of a run.</summary>
    IRewardedVideo CreateRewardedVideo(IRewardedVideoListener listener);

    IInterstitial CreateInterstitial(string unitId, IInterstitialListener listener);

    /// <summary>A strip as wide as the screen, at its bottom.</summary>
    IBanner CreateBanner(string unitId, IBannerListener listener);
}
