/*
 * Wraps the ad network's banner, which is created and loaded on request and then shown or hidden;
 * its other events are only logged.
 */
using Tillaro.Services.Ads;

namespace Tillaro.Game.Social.Ads;

public sealed partial class AdmobAdsManager : IBannerListener
{
    private IBanner? _bannerView;

    /// <summary>The banner stays hidden until <see cref="ShowBanner"/>.</summary>
    public void RequestBanner()
    {
        _bannerView = network.CreateBanner(Ids.BannerId, this);
        _bannerView.Load();
    }

    /// <summary>
    /// Does nothing until a banner has been requested.
    /// </summary>
    public void ShowBanner() => _bannerView?.Show();

    public void HideBanner() => _bannerView?.Hide();

    /// <summary>
    /// The network calls on its own thread, so hiding is posted to the main one.
    /// </summary>
    void IBannerListener.OnLoaded() => App.Dispatcher.Post(HideBanner);

    void IBannerListener.OnFailedToLoad(string message) =>
        Log.Info("HandleFailedToReceiveAd event received with message: " + message);

    void IBannerListener.OnOpening() => Log.Info("HandleAdOpened event received");

    void IBannerListener.OnClosed() => Log.Info("HandleAdClosed event received");

    void IBannerListener.OnLeavingApplication() => Log.Info("HandleAdLeavingApplication event received");
}
