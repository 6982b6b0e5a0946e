namespace Tillaro.Game.Farm;

/// <summary>The tabs of the market's window, from the left.</summary>
public enum UpgradeTab
{
    Unknown = -1,

    /// <summary>The first offer of each of the next three.</summary>
    Actual = 0,

    Gold = 1,
    Seeds = 2,
    Gems = 3,

    /// <summary>The gem lots.</summary>
    Real = 4,
}
