namespace Tillaro.Game.UI;

/// <summary>Decides which elements of the heads-up display are shown.</summary>
public enum HUDState
{
    Start = 0,
    Normal = 1,
    UpgradeSlots = 2,
    LikeSlots = 3,
    WindowShow = 4,
    Banjo = 5,
}
