/*
 * Turns one JSON row of the market's table into a checked upgrade. Init copies the fields and
 * reads only the price that fits the currency, then Check refuses a row that breaks the rules.
 * UpgradeInfo copies the price from here for its own entry, so raising an entry's price leaves the
 * row as the base that ResetPrice returns to.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using static Tillaro.Game.Core.ContentRules;

namespace Tillaro.Game.Farm;

/// <summary>A row of the market's table.</summary>
public sealed class MarketUpgradeData : IDataStorageObject
{
    /// <summary>
    /// For such a row UpgradeInfo.Goods is null, as no single slot is meant.
    /// </summary>
    public const int EverySlot = -1;

    private int _id;

    public UpgradeType Type { get; private set; }

    /// <summary>A factor, seconds, percentage points or a count of level-ups, by <see cref="Type"/>.</summary>
    public int Parameter { get; private set; }

    public int SlotNumber { get; private set; }

    public ResourceType PriceType { get; private set; }

    public int PriceGems { get; private set; }

    /// <summary>Null for a row that is priced in gems.</summary>
    public InfInt? Price { get; private set; }

    public bool Repeatable { get; private set; }

    public int GetId() => _id;

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        Type = Helper.ParseEnum(data.GetString("upgradeType"), UpgradeType.Unknown);
        Parameter = data.GetInt("parameter");
        SlotNumber = data.GetInt("slotNumber");
        PriceType = Helper.ParseEnum(data.GetString("priceType"), ResourceType.Unknown);
        Repeatable = data.GetBool("repeatable");
        // A gem row leaves Price null, and that null is what makes UpgradeInfo compare and raise
        // PriceGems instead.
        if (PriceType == ResourceType.Gems)
            PriceGems = data.GetInt("priceGems");
        else if (data.GetString("price") is { Length: > 0 } price)
            Price = new InfInt(price);

        Check();
        return true;
    }

    private void Check()
    {
        Require(
            SlotNumber == EverySlot || ContentRules.IsSlot(SlotNumber),
            $"slotNumber {SlotNumber} is neither -1 nor the number of a slot");
        Require(
            PriceType is ResourceType.Gold or ResourceType.Seeds or ResourceType.Gems,
            "priceType must be Gold, Seeds or Gems");
        // A price of 0 passes, but a gold or seeds row whose price is missing or empty still has a
        // null Price and fails.
        if (PriceType == ResourceType.Gems)
            Require(PriceGems >= 0, "priceGems cannot be below 0");
        else
            Require(Price is { } price && price >= InfInt.Zero, "price must be given, and cannot be below 0");

        // A factor of 1 passes and 0 fails. The count of level-ups is checked in
        // MarketUpgradesDataStorage instead.
        Require(
            Type is not (UpgradeType.MultiProfit or UpgradeType.SpeedUp) || Parameter >= 1,
            $"the factor of {Type} must be at least 1");
    }
}
