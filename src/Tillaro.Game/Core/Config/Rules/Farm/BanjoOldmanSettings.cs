/*
 * Holds the Banjo Oldman rules, with some values kept apart for the pro and free-pro editions.
 * Both durations are stored as whole seconds and converted on each read.
 */
namespace Tillaro.Game.Core.Config;

public sealed class BanjoOldmanSettings
{
    /// <summary>Seconds.</summary>
    public required int _duration { get; set; }

    /// <summary>Seconds that the pro edition gives for its tapping game.</summary>
    public required int _proDuration { get; set; }

    public required int Multiplier { get; set; }

    public required int FreeProMultiplier { get; set; }

    public required float AnimationSpeedMultiplier { get; set; }

    public required int androidProTapsNeed { get; set; }

    public required int tapsStep { get; set; }

    public required int gems { get; set; }

    /// <summary>
    /// A _proDuration of 90 gives 00:01:30.
    /// </summary>
    public TimeSpan ProDuration => TimeSpan.FromSeconds(_proDuration);

    public TimeSpan GetBanjoOldmanDuration() => TimeSpan.FromSeconds(_duration);
}
