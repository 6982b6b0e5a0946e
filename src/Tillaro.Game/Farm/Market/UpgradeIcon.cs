namespace Tillaro.Game.Farm;

/// <summary>The place of each of the market's upgrade pictures in the sprite configuration's list.</summary>
internal enum UpgradeIcon
{
    AutoClick = 0,
    MultiProfitAll = 1,
    MultiProfit = 2,
    SeedProc = 3,
    SpeedUp = 4,
    SuperSeed = 5,
    Upgrade = 6,
    FourHoursAhead = 7,
    DayAhead = 8,
    WeekAhead = 9,
    MultiProfitGems = 10,
}
