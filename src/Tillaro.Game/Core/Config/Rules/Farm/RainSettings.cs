/*
 * Holds the rain's rules, with a normal and a special multiplier, and a second such pair for the
 * free-pro edition.
 */
namespace Tillaro.Game.Core.Config;

public sealed class RainSettings
{
    /// <summary>Hours.</summary>
    public required int _duration { get; set; }

    public required int Multiplier { get; set; }

    public required int SpecialMultiplier { get; set; }

    public required int androidProTapsNeed { get; set; }

    public required int minRotation { get; set; }

    public required int maxRotation { get; set; }

    public required float minScale { get; set; }

    public required float maxScale { get; set; }

    /// <summary>World units.</summary>
    public required float jumpHeight { get; set; }

    public required int freeProMultiplier { get; set; }

    public required int freeProSpecialMultiplier { get; set; }

    /// <summary>
    /// Converts whole hours on each call: a _duration of 36 gives one day and twelve hours.
    /// </summary>
    public TimeSpan GetRainDuration() => TimeSpan.FromHours(_duration);
}
