namespace Tillaro.Game.Progression.LoginBonus;

/// <summary>What a day of the calendar gives. Saved by name.</summary>
public enum LoginBonusType
{
    Unknown = -1,
    Crystal = 0,
    MegaCrystal = 1,
    Box = 2,
    Gold = 3,
    SuperPuzzle = 4,
    TimeTravel = 5,
    SeedStrength = 6,
    SuperBox = 7,
    Seed = 8,
    MiddlePuzzle = 9,
}
