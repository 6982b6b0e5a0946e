namespace Tillaro.Game.Core.Config;

public sealed class MultiplyOnStartSettings
{
    /// <summary>Hours of absence after which the offer is made.</summary>
    public required int _time { get; set; }

    public required int Multiplier { get; set; }

    /// <summary>Seconds.</summary>
    public required float AnimationTextTime { get; set; }

    public TimeSpan GetDiffTime() => TimeSpan.FromHours(_time);
}
