namespace Tillaro.Game.Core;

/// <summary>The parts of the saved state.</summary>
public enum WebGLProgressSaveFlag
{
    Unknown = -1,
    Profile = 0,
    Upgrades = 1,
    Slots = 2,
    Puzzles = 3,
    Social = 4,
    LoginBonuses = 5,
    DailyQuests = 6,
}
