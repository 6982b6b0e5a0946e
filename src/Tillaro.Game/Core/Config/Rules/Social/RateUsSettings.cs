/*
 * Holds store links by platform and edition, and two waiting times. Their units differ: a 3 means
 * three days as showingCooldown but three seconds as delay.
 */
namespace Tillaro.Game.Core.Config;

public sealed class RateUsSettings
{
    /// <summary>Days.</summary>
    public required int showingCooldown { get; set; }

    /// <summary>Seconds.</summary>
    public required int delay { get; set; }

    public required string iosLink { get; set; }

    public required string iosProLink { get; set; }

    public required string androidLink { get; set; }

    public required string androidProLink { get; set; }

    public TimeSpan GetShowingCooldownTime() => TimeSpan.FromDays(showingCooldown);

    public TimeSpan GetWindowShowingDelay() => TimeSpan.FromSeconds(delay);
}
