namespace Tillaro.Game.Core.Config;

/// <summary>The gold at which the game's features open.</summary>
public sealed class ProgressSettings
{
    public required int _goldForUpgradeMode { get; set; }

    public required int _goldForMarketRainLikes { get; set; }

    public required int _goldForBanjoManSeeds { get; set; }

    /// <summary>A new player sees the puzzles of the slots up to this one.</summary>
    public required int SlotNumberForPuzzles { get; set; }

    public InfInt GoldForUpgradeMode => field ??= new InfInt(_goldForUpgradeMode).Frozen();

    public InfInt GoldForMarketRainLikes => field ??= new InfInt(_goldForMarketRainLikes).Frozen();

    public InfInt GoldForBanjoManSeeds => field ??= new InfInt(_goldForBanjoManSeeds).Frozen();
}
