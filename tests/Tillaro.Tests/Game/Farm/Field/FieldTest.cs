/*
 * Gives the field tests a game, shortcuts to its services and a simple balance that makes gold
 * easy to work out by hand. Launch starts the game past the tutorial and then overwrites the goods
 * table, so a test must call it before planting. Upgrade builds market rows that are handed
 * straight to a slot, and Pass moves time forward.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;

namespace Tillaro.Tests.Game.Farm;

/// <summary>Brings its own balance: every goods yields 100 a minute, and level-ups cost 100, 150, 225 and so on.</summary>
public abstract class FieldTest : IDisposable
{
    protected HeadlessGame Game { get; } = new();

    protected static ProfileManager Profile => ProfileManager.Instance;

    protected static GameConfig Config => GameConfig.Instance;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertAmount(long expected, InfInt actual) =>
        Assert.Equal(new InfInt(expected).ToFullString(), actual.ToFullString());

    /// <summary>
    /// Builds the row from JSON as the real table does. Only the key of the chosen currency is
    /// written, as a number for gems and as text for gold.
    /// </summary>
    protected static MarketUpgradeData Upgrade(
        UpgradeType type, int parameter = 1, int slot = 0, ResourceType price = ResourceType.Gold)
    {
        var upgrade = new MarketUpgradeData();
        upgrade.Init(new JsonObject
        {
            ["upgradeType"] = type.ToString(),
            ["parameter"] = parameter,
            ["slotNumber"] = slot,
            ["priceType"] = price.ToString(),
            [price == ResourceType.Gems ? "priceGems" : "price"] = price == ResourceType.Gems ? 1 : "1",
        });
        return upgrade;
    }

    /// <summary>A later launch reads the shipped table again, but a saved slot keeps its period.</summary>
    protected void Launch()
    {
        Game.LaunchPastTutorial();
        foreach (var goods in GoodsDataStorage.Instance.GetData())
        {
            // Init fills the row from this object, so the fields that are not part of the balance
            // are handed back with their own values.
            goods.Init(new JsonObject
            {
                ["id"] = goods.GetId(),
                ["slotNumber"] = goods.SlotNumber,
                ["incomeBase"] = "100",
                ["incomeTimerBase"] = 60,
                ["upgradePriceBase"] = "100",
                ["upgradePriceStep"] = 1.5f,
                ["name"] = goods.Name,
                ["prefabName"] = goods.TemplateName,
                ["goodsType"] = goods.GoodType.ToString(),
                ["isBase"] = goods.IsBasePlant,
                ["smallIcon"] = goods.SmallIcon,
                ["icon"] = goods.Icon,
                ["drop"] = goods.DropIcon,
                ["puzzleType"] = goods.CropBonus.ToString(),
            });
        }
    }

    protected FarmSlotController PlantAutoClick(int number)
    {
        var slot = Game.Plant(number);
        slot.OnBuyUpgrade(Upgrade(UpgradeType.AutoClick, slot: number));
        return slot;
    }

    /// <summary>
    /// Moves only the clock and plays no frames; a test that needs an update asks for it itself.
    /// </summary>
    protected void Pass(double seconds) => Game.Clock.Advance(TimeSpan.FromSeconds(seconds));
}
