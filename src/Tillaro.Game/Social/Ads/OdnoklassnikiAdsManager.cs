/*
 * Passes requests for rewarded videos to the hosting page through JSCore and turns its replies
 * into ad callbacks. A reply comes in through OnApiRequest, which updates the readiness flag and
 * then raises OnOKAdsCallback. Callers therefore ask CanShowVideo again later or wait for the
 * event.
 */
using Tillaro.Game.Core.Net;
using Tillaro.Game.Social.Network;

namespace Tillaro.Game.Social.Ads;

/// <summary>The browser build's ads: rewarded videos that the hosting page plays, and nothing else.</summary>
public sealed class OdnoklassnikiAdsManager : IAdsProvider
{
    private bool _canShowVideo;

    public static event Action<AdsCallbackType, bool>? OnOKAdsCallback;

    public static OdnoklassnikiAdsManager Instance => field ??= new OdnoklassnikiAdsManager();

    public void Init() => _canShowVideo = false;

    /// <summary>When no video is ready, also asks the page to prepare one.</summary>
    public bool CanShowVideo()
    {
        if (!_canShowVideo)
            JSCore.CanShowVideo();

        // The page's answer comes in a later frame, so the call that asks for a video still
        // returns false.
        return _canShowVideo;
    }

    public void ShowVideo() => JSCore.ShowVideo();

    public void RequestVideo() => throw Unsupported();

    public void TryToShowInterstitial() => throw Unsupported();

    public void ShowInterstitial() => throw Unsupported();

    public void ShowBanner() => throw Unsupported();

    public void HideBanner() => throw Unsupported();

    /// <summary>
    /// A show counts as watched only when ok and complete come together; ok with other data is
    /// reported as VideoShowFails.
    /// </summary>
    public void OnApiRequest(OKRequestMethod method, OKRequestResult result, OKRequestData data, string dataStr)
    {
        if (method == OKRequestMethod.prepareMidroll)
            OnCanShowVideo(result == OKRequestResult.ok);
        else if (method == OKRequestMethod.showMidroll)
            OnShowVideo(result == OKRequestResult.ok && data == OKRequestData.complete);
    }

    public void OnCallbackError(string response) => Secrets.LogMasked("REQUEST ERROR = " + response);

    private static NotImplementedException Unsupported() => new("The hosting page offers nothing but rewarded videos.");

    private void OnCanShowVideo(bool success)
    {
        // Set before the event, so that a handler which calls CanShowVideo sees the new state.
        _canShowVideo = success;
        OnOKAdsCallback?.Invoke(success ? AdsCallbackType.VideoLoaded : AdsCallbackType.VideoFailedToLoad, false);
    }

    private void OnShowVideo(bool success)
    {
        // Cleared even after a failed show, so that the next CanShowVideo asks the page again.
        _canShowVideo = false;
        OnOKAdsCallback?.Invoke(success ? AdsCallbackType.VideoClosed : AdsCallbackType.VideoShowFails, success);
    }
}
