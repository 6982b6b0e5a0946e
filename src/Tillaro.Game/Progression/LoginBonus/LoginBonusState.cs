namespace Tillaro.Game.Progression.LoginBonus;

/// <summary>Where a day of the calendar stands. Saved by name.</summary>
public enum LoginBonusState
{
    /// <summary>Collected.</summary>
    Closed = 0,

    /// <summary>Can be collected now.</summary>
    Active = 1,

    /// <summary>Still ahead.</summary>
    Opened = 2,
}
