namespace Tillaro.Game.UI;

/// <summary>The kind of a toast.</summary>
public enum PopupType
{
    SlotMacroUpgrade = 0,
    MarketUpgrade = 1,
    Box = 2,
    InApp = 3,
    Gift = 4,
    LoginBonus = 5,
    ServerProgress = 6,
    DailyQuest = 7,
}
