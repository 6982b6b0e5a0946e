/*
 * Holds the table of level rewards and finds the next one for a given level. Past the table it
 * makes entries up, so there is always a next reward: level 250 leads to 300, and level 300 itself
 * to 400.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Farm;

public sealed class SlotsUpgradeData() : BaseGameData("slots_upgrade_data")
{
    private const int LevelsPerUpgradePastTable = 100;

    /// <summary>
    /// Kept in the table's order; the search takes the first match, so rows must rise by level.
    /// </summary>
    private SlotMacroUpgradeInfo[] _upgrades = [];

    public override void Init(JsonArray data) => _upgrades = [.. data.Objects().Select(Read)];

    /// <summary>The first entry above this level. Past the table, every hundredth level multiplies the profit.</summary>
    public SlotMacroUpgradeInfo GetNextMacroUpgrade(int goodsLevel) =>
        _upgrades.FirstOrDefault(upgrade => upgrade.requiredLevel > goodsLevel)
        ?? new SlotMacroUpgradeInfo(
            goodsLevel - goodsLevel % LevelsPerUpgradePastTable + LevelsPerUpgradePastTable,
            UpgradeType.MultiProfit,
            GameConfig.Instance.macroUpgrades.multiProfitParameter);

    private static SlotMacroUpgradeInfo Read(JsonObject row)
    {
        var upgrade = new SlotMacroUpgradeInfo(
            row.GetInt("requiredLevel"),
            Helper.ParseEnum(row.RequireString("upgradeType"), UpgradeType.Unknown),
            row.GetInt("parameter"));
        // A factor below 1 is refused for these two types only; other types may carry 0.
        ContentRules.Require(
            upgrade.type is not (UpgradeType.MultiProfit or UpgradeType.SpeedUp) || upgrade.parameter >= 1,
            $"the factor of {upgrade.type} at level {upgrade.requiredLevel} must be at least 1");
        return upgrade;
    }
}
