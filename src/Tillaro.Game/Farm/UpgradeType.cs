/*
 * Names the kinds of upgrade, each with an explicit number.
 */
namespace Tillaro.Game.Farm;

/// <summary>What an upgrade does.</summary>
public enum UpgradeType
{
    Unknown = -1,
    MultiProfit = 0,
    SuperSeed = 1,
    TimeTravel = 2,
    SeedProc = 3,
    Upgrade = 4,
    AutoClick = 5,
    SpeedUp = 6,
}
