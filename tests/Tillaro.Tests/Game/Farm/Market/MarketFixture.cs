/*
 * Gives market tests a launched game whose upgrade table holds just their own rows. A test makes
 * rows with Row, may change other content with EditContent, and then calls Launch, which needs
 * both beforehand because the game loads the content as it starts. Shown and Prices read the
 * resulting lists.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;

namespace Tillaro.Tests.Game.Farm;

/// <summary>A farm with slot 0 planted, whose market sells the rows that a test brings.</summary>
public abstract class MarketFixture : IDisposable
{
    private readonly ShippedContent _content = new();
    /// <summary>
    /// Ids count from 1 in the order of the Row calls, so a test can name a row in a hand-written
    /// save.
    /// </summary>
    private int _lastId;

    protected HeadlessGame Game { get; } = new();

    protected static UpgradeManager Market => UpgradeManager.Instance;

    protected static ProfileManager Profile => ProfileManager.Instance;

    public void Dispose()
    {
        _content.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static IReadOnlyList<UpgradeInfo> Shown(ResourceType priceType) => Market.GetUpgradesByPriceType(priceType);

    /// <summary>
    /// Gives the prices in list order, such as "100 200 400", and an empty text for an empty list.
    /// An entry without a Price shows its PriceGems.
    /// </summary>
    protected static string Prices(ResourceType priceType) =>
        string.Join(' ', Shown(priceType).Select(entry => entry.Price?.ToFullString() ?? $"{entry.PriceGems}"));

    /// <summary>Changes a file of the content that <see cref="Launch"/> loads.</summary>
    protected void EditContent(string file, Func<string, string> change) => _content.Edit(file, change);

    /// <summary>
    /// Adds the difference, which is negative when the gold has to fall.
    /// </summary>
    protected static void SetGold(int gold) => Profile.AddGold(new InfInt(gold) - Profile.Gold);

    /// <summary>
    /// Fills both price fields with the same number, so a row works with any priceType.
    /// </summary>
    protected JsonObject Row(
        int price,
        string priceType = "Gold",
        string type = "MultiProfit",
        int parameter = 2,
        int slot = -1,
        bool repeatable = false) => new()
        {
            ["id"] = ++_lastId,
            ["upgradeType"] = type,
            ["parameter"] = parameter,
            ["slotNumber"] = slot,
            ["priceType"] = priceType,
            ["price"] = $"{price}",
            ["priceGems"] = price,
            ["repeatable"] = repeatable,
        };

    /// <summary>Three entries are on show, and every repeat doubles a price.</summary>
    protected void Launch(params JsonObject[] rows)
    {
        _content.Edit("balance/market_upgrades.json", _ => new JsonArray(rows).ToJsonString());
        Game.Configure = config =>
        {
            var market = config.marketUpgrades;
            market.GoldPriceMultiplier = market.SeedsPriceMultiplier = market.GemsPriceMultiplier = 2;
            market.CountToShowInMarket = 3;
        };
        Game.Content = _content.Folder;
        Game.LaunchPastTutorial();
        Game.Plant(0);
        SetGold(0);
    }
}
