namespace Tillaro.Game.Core.Config;

public sealed class PlayerLevels
{
    public required int ExpForFirstLevelUp { get; set; }

    public required float ExpForNextLevelMultiplier { get; set; }

    public required int ExpByOneCollecting { get; set; }

    /// <summary>The least time between two collections that both earn experience.</summary>
    public required int ExpCollectingDelaySeconds { get; set; }

    public required int GemsLevelUpReward { get; set; }
}
