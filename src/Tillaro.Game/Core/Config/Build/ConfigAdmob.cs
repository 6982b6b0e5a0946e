/*
 * Pairs a live with a dev set of ad identifiers; one left out of the JSON keeps its record
 * parameter's default text.
 */
namespace Tillaro.Game.Core.Config;

/// <summary>The ad network's identifiers for one platform.</summary>
public sealed class ConfigAdmob
{
    public Parameters LiveParameters { get; set; } = new();

    public Parameters DevParameters { get; set; } = new();

    public sealed record Parameters(
        string AppId = "app",
        string BannerId = "banner",
        string InterstitialId = "interstitial",
        string RewardedVideoId = "rewarded");
}
