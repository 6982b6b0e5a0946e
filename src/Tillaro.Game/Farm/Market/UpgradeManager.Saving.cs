/*
 * Writes the market to its save and reads it back over the lists that Init has just built from the
 * table. Gold and seeds entries are saved in full, while of the gem entries only the price of the
 * profit multiplier is kept. Reading goes entry by entry through ReadEntry, so one damaged entry
 * is reported and left out and the rest still load.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Farm;

public sealed partial class UpgradeManager
{
    /// <summary>
    /// These names are in players' saves; under a new name the old data would not be found.
    /// </summary>
    private const string GoldKey = "goldUpgrades";
    private const string SeedsKey = "seedsUpgrades";
    private const string GemsMultiProfitKey = "gemsMultiProfit";

    public override JsonObject Serialize()
    {
        var json = new JsonObject
        {
            [GoldKey] = WriteList(ResourceType.Gold),
            [SeedsKey] = WriteList(ResourceType.Seeds),
        };
        if (GemsMultiProfit is { } entry)
            json[GemsMultiProfitKey] = entry.Serialize();

        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        // Every row, each with a chain of copies as long as the market shows.
        var fill = MarketUpgradesDataStorage.Instance.GetData().Count * GameConfig.Instance.marketUpgrades.CountToShowInMarket;
        ReadList(json.RequireArray(GoldKey, fill), ResourceType.Gold);
        ReadList(json.RequireArray(SeedsKey, fill), ResourceType.Seeds);
        // Only the price is copied, so the entry itself still comes from the current table.
        if (json[GemsMultiProfitKey] is { } saved && ReadEntry(saved, ResourceType.Gems) is { } entry)
            GemsMultiProfit?.SetGemsPrice(entry.PriceGems);
    }

    /// <summary>Null for an entry that cannot be used, so that the rest of the file still counts.</summary>
    private UpgradeInfo? ReadEntry(JsonNode? saved, ResourceType priceType)
    {
        try
        {
            // A JSON null or a plain value fails here. The next check refuses a row whose currency
            // differs from the list it was saved in, or one that can no longer be sold.
            var entry = UpgradeInfo.Deserialize(saved as JsonObject ?? throw new FormatException("it is not an object"));
            return entry.Data.PriceType == priceType && CanBeSold(entry.Data)
                ? entry
                : throw new FormatException($"row {entry.Data.GetId()} is not sold for {priceType}");
        }
        catch (FormatException exception)
        {
            SaveFile.ReportDamage(exception);
            return null;
        }
    }

    private JsonArray WriteList(ResourceType priceType) => [.. _upgrades[priceType].Select(entry => (JsonNode)entry.Serialize())];

    private void ReadList(JsonArray saved, ResourceType priceType)
    {
        var entries = saved.Select(entry => ReadEntry(entry, priceType)).OfType<UpgradeInfo>().ToList();
        // With no usable entry the table's own list stays, which is what ResetOnCrop counts on
        // when it saves empty lists. Otherwise the saved list replaces the table's as a whole.
        if (entries.Count > 0)
            _upgrades[priceType] = entries;
    }
}
