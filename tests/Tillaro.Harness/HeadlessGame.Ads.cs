using System.Text.Json.Nodes;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Services.Ads;
using Tillaro.Services.Telemetry;

namespace Tillaro.Harness;

public sealed partial class HeadlessGame
{
    public OfflineAdNetwork AdNetwork => (OfflineAdNetwork)Options.AdNetwork;

    /// <summary>Every entry of the telemetry file, oldest first.</summary>
    public IReadOnlyList<JsonNode> Telemetry =>
    [
        .. (Disk.ReadText(FileTelemetry.FilePath) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line) ?? throw new FormatException(line)),
    ];

    /// <summary>The analytics events so far, each as its name and attributes: <c>ads_place place=rain</c>.</summary>
    public IReadOnlyList<string> AnalyticsEvents =>
    [
        .. Telemetry.Where(entry => (string?)entry["kind"] == "event").Select(entry =>
            entry["name"] + string.Concat(entry["attributes"]?.AsObject().Select(pair => $" {pair.Key}={pair.Value}") ?? [])),
    ];

    /// <summary>Plays until a rewarded video is ready to be shown, and the buttons know it.</summary>
    public void WaitForVideo()
    {
        WaitUntil(AdsManager.Instance.CanShowVideo);
        Wait(WindowSeconds);
    }

    /// <summary>Sits through the video that has just been asked for, until its screens are gone.</summary>
    public void WatchVideo()
    {
        var video = PlayingVideo();
        WaitUntil(() => video.IsDestroyed);
        Wait(WindowSeconds);
    }

    public void CloseVideoEarly()
    {
        Finger.Tap(PlayingVideo().CloseButton);
        Wait(2 * WindowSeconds);
    }

    /// <summary>Clicks away the interstitial that a window brings after three minutes without ads, if one is up.</summary>
    public void DismissInterstitial()
    {
        if (Overlay.Top is not InterstitialOverlay card)
            return;

        Finger.Tap(card);
        WaitUntil(() => card.IsDestroyed);
    }

    private VideoOverlay PlayingVideo()
    {
        Wait(WindowSeconds);
        return Overlay.Top as VideoOverlay ?? throw new InvalidOperationException("No video is playing.");
    }
}
