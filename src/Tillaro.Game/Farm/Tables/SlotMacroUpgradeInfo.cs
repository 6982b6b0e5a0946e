using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>What a slot earns for free on reaching a level.</summary>
/// <param name="parameter">The factor; only its whole part counts.</param>
public sealed record SlotMacroUpgradeInfo(int requiredLevel, UpgradeType type, float parameter) : IPopupItem
{
    /// <summary>The slot that earned it, for the toast.</summary>
    public int slotNumber { get; init; }

    public PopupType GetPopupType() => PopupType.SlotMacroUpgrade;
}
