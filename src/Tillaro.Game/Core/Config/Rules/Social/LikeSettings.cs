namespace Tillaro.Game.Core.Config;

public sealed class LikeSettings
{
    /// <summary>Likes that one slot can hold.</summary>
    public required int Limit { get; set; }

    /// <summary>Percent of a slot's income that each like adds.</summary>
    public required int Multiplier { get; set; }

    /// <summary>Days.</summary>
    public required int _duration { get; set; }

    public TimeSpan GetLikesDuration() => TimeSpan.FromDays(_duration);
}
