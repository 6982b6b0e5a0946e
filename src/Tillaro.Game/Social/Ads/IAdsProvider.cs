namespace Tillaro.Game.Social.Ads;

public interface IAdsProvider
{
    void Init();

    bool CanShowVideo();

    void RequestVideo();

    /// <summary>Shows an interstitial if the last ad was long enough ago.</summary>
    void TryToShowInterstitial();

    void ShowVideo();

    void HideBanner();

    void ShowInterstitial();

    void ShowBanner();
}
