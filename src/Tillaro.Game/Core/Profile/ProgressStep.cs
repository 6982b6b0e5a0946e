namespace Tillaro.Game.Core.Profile;

/// <summary>How much of the game has opened. The profile saves it by name.</summary>
public enum ProgressStep
{
    Start = -1,
    UpgradeMode = 0,
    UpgradeMarketRainLikes = 1,
    BanjoManSeeds = 2,
    Puzzles = 3,
}
