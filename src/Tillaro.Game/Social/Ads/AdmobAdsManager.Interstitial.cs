/*
 * Keeps one interstitial loaded and shows it no more often than the timer in AdsManager allows. A
 * request waits out a delay on the dispatcher, then LoadInterstitial creates and loads a new ad. A
 * failed load or a closed ad leads to the next request, which keeps the cycle going.
 */
using System.Globalization;
using Tillaro.Game.Core.Profile;
using Tillaro.Services.Ads;

namespace Tillaro.Game.Social.Ads;

public sealed partial class AdmobAdsManager : IInterstitialListener
{
    private static readonly TimeSpan _interstitialRetryDelay = TimeSpan.FromSeconds(30);

    private IInterstitial? _interstitial;
    /// <summary>
    /// Set from the moment a load is scheduled until it succeeds or fails, so it also covers the
    /// loading itself and blocks a second request.
    /// </summary>
    private IDisposable? _interstitialRequester;
    private bool _interstitialLoaded;

    /// <summary>The real time of the last ad of either kind, or of the last attempt at an interstitial.</summary>
    private double _interstitialShowTime;

    private static bool AdsRemoved => ProfileManager.Instance.AdsRemoved;

    private bool IsInterstitialReady => _interstitial is { IsLoaded: true };

    public void RequestInterstitialAd() => RequestInterstitialAd(_adRequestDelay);

    public void TryToShowInterstitial()
    {
        var timer = AdsManager.Instance.InterstitialTimer;
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"TryToShowInterstitial. Timer: {timer}, ads removed: {AdsRemoved}, ad is loaded: {IsInterstitialReady}"));
        // The interval must be exceeded, not just reached: with a timer of 180 and the last ad at
        // 100, a call at 280 returns and one at 281 goes on.
        if (timer == 0 || App.RealTime - _interstitialShowTime <= timer)
            return;

        // Stamped before it is known whether an ad can be shown, so an attempt without a loaded ad
        // also starts the interval again.
        _interstitialShowTime = App.RealTime;
        ShowInterstitial();
    }

    public void ShowInterstitial()
    {
        if (AdsRemoved || !IsInterstitialReady)
            return;

        _interstitialShowTime = App.RealTime;
        _interstitial?.Show();
    }

    void IInterstitialListener.OnLoaded()
    {
        Log.Info("=====> admob: InterstitialOnOnAdLoaded");
        EndInterstitialRequest(isLoaded: true);
    }

    void IInterstitialListener.OnFailedToLoad(string message)
    {
        // The old request has to be cleared first, or the retry would find it still set and
        // schedule nothing.
        EndInterstitialRequest(isLoaded: false);
        RequestInterstitialAd(_interstitialRetryDelay);
    }

    void IInterstitialListener.OnOpening() { }

    void IInterstitialListener.OnClosed()
    {
        // Clears the loaded flag, which would otherwise turn the next request away.
        EndInterstitialRequest(isLoaded: false);
        RequestInterstitialAd();
    }

    private void RequestInterstitialAd(TimeSpan delay)
    {
        lock (_flags)
        {
            if (!_interstitialLoaded)
                _interstitialRequester ??= App.Dispatcher.After(delay, LoadInterstitial);
        }
    }

    private void LoadInterstitial()
    {
        // A new object is made for each load, so the previous one is released here.
        _interstitial?.Dispose();
        _interstitial = network.CreateInterstitial(Ids.InterstitialId, this);
        _interstitial.Load();
    }

    private void EndInterstitialRequest(bool isLoaded)
    {
        lock (_flags)
            (_interstitialRequester, _interstitialLoaded) = (null, isLoaded);
    }
}
