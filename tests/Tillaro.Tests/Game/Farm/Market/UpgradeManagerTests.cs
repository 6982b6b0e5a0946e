/*
 * Checks the market's rules without its window: which rows are on show, what a purchase costs and
 * changes, and what outlasts a restart or a crop. Each test launches with its own rows, sets the
 * gold, buys through Market.BuyUpgrade and compares the lists by their prices. Since Launch shows
 * three entries and doubles repeated prices, the expected lists can be worked out by hand.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using static Tillaro.Game.Farm.ResourceType;

namespace Tillaro.Tests.Game.Farm;

public sealed class UpgradeManagerTests : MarketFixture
{
    /// <summary>
    /// Looked up on each use, so it gives the slot of the game now running.
    /// </summary>
    private static FarmSlotModel FirstSlot => GameControllerN.Instance.GetFarmSlot(0).Model;

    /// <summary>
    /// The chain starts as 100 200 400. Buying the middle entry costs 200 of 1000, leaves 100 and
    /// 400, and adds 800 at the end: each new entry doubles the last price, whichever one was
    /// bought.
    /// </summary>
    [Theory]
    [InlineData(0, 900, "200 400 800")]
    [InlineData(1, 800, "100 400 800")]
    [InlineData(2, 600, "100 200 800")]
    public void ARepeatableRowFillsTheListWithAChainThatOutlastsARestart(int bought, int goldLeft, string prices)
    {
        Launch(Row(100, repeatable: true));
        Assert.Equal("100 200 400", Prices(Gold));
        SetGold(1000);

        Market.BuyUpgrade(Shown(Gold)[bought]);

        Assert.Equal(new InfInt(goldLeft), Profile.Gold);
        Assert.Equal(prices, Prices(Gold));
        Game.Relaunch();
        Assert.Equal(prices, Prices(Gold));
    }

    [Fact]
    public void AnEntryWaitsForItsSlotAndOnlyAListWithRepeatsIsSorted()
    {
        Launch(Row(300), Row(70, slot: 1, repeatable: true), Row(50, slot: 0));
        // The row of 70 is held back while slot 1 is unplanted, and without a repeatable row the
        // others keep the order of the table. Once it joins, the list is sorted, and with three
        // entries there is no room for its repeat at 140.
        Assert.Equal("300 50", Prices(Gold));

        Game.Plant(1);

        Assert.Equal("50 70 300", Prices(Gold));
    }

    [Theory]
    [InlineData("Gold")]
    [InlineData("Seeds")]
    [InlineData("Gems")]
    public void AnEntryThatCannotBePaidChangesNothing(string priceType)
    {
        Launch(Row(5000, priceType));
        // Taken before the attempt, as the texts and amounts to compare with. Launch leaves the
        // gold at 0, so 5000 is out of reach.
        var (kind, income, gems) = (Enum.Parse<ResourceType>(priceType), FirstSlot.GetIncome().ToFullString(), Profile.Gems);

        Market.BuyUpgrade(Shown(kind)[0]);

        Assert.Equal(("5000", income), (Prices(kind), FirstSlot.GetIncome().ToFullString()));
        Assert.Equal((gems, InfInt.Zero), (Profile.Gems, Profile.Seeds));
        Assert.Equal(kind == Gems, WindowsController.Instance.TopWindow is NotEnoughWindow);
    }

    /// <summary>At a flat price of 1 the gold pays for every level-up of the longest row that the table may hold.</summary>
    [Fact]
    public void TheLongestRowOfLevelUpsIsBoughtWhole()
    {
        const int levelUps = MarketUpgradesDataStorage.MostLevelUps;
        EditContent("balance/goods_data.json", text =>
        {
            var goods = JsonNode.Parse(text)!.AsArray();
            foreach (var row in goods)
                (row!["upgradePriceBase"], row["upgradePriceStep"]) = ("1", 1);

            return goods.ToText();
        });
        Launch(Row(1, type: "Upgrade", parameter: levelUps, slot: 0));
        // One gold for the row, one for each level and 5 that must be left over. The slot starts
        // at level 1, hence 1 + levelUps at the end.
        SetGold(1 + levelUps + 5);

        Market.BuyUpgrade(Shown(Gold)[0]);

        Assert.Equal((1 + levelUps, new InfInt(5)), (FirstSlot.Level, Profile.Gold));
    }

    [Fact]
    public void TheBadgeLightsOnceForAnEntry()
    {
        Launch(Row(100), Row(200));
        (int Gold, bool IsLit)[] steps = [(99, false), (100, true), (99, false), (100, false), (200, true)];

        // The row of 100 lights the badge when the gold first reaches it, but not when the gold
        // drops to 99 and comes back. At 200 the second row has its own turn.
        foreach (var (gold, isLit) in steps)
        {
            SetGold(gold);
            // The gold stands on both sides only so that a failure names its step.
            Assert.Equal((gold, isLit), (gold, Market.CheckForNotify()));
        }

        Game.Relaunch();
        Assert.True(Market.CheckForNotify());
        Game.Open<UpgradesWindow>();
        Assert.False(Market.CheckForNotify());
    }

    [Fact]
    public void SeedUpgradesActOnTheProfileAndResetNothing()
    {
        Launch(Row(1, "Gems", "SuperSeed"), Row(4, "Seeds", "SeedProc", parameter: 7));
        SetGold(10_000);
        // Read before the purchases: the super seed must pay out the number promised here, and 4
        // of those seeds then buy the second row. The gems row stays on sale at 1, while the seeds
        // row is sold out.
        var (seeds, strength) = (Profile.CalculateSeedsAvailabe(), Profile.SeedsStrength);

        Market.BuyUpgrade(Shown(Gems)[0]);
        Market.BuyUpgrade(Shown(Seeds)[0]);

        Assert.Equal((seeds - new InfInt(4), strength + 7), (Profile.Seeds, Profile.SeedsStrength));
        Assert.Equal((new InfInt(10_000), false), (Profile.Gold, FirstSlot.IsEmpty));
        Assert.Equal(("1", ""), (Prices(Gems), Prices(Seeds)));
    }

    [Fact]
    public void TimeTravelPaysAFarmhandsDayAndStaysOnSale()
    {
        Launch(Row(0, type: "AutoClick", slot: 0), Row(1, "Gems", "TimeTravel", Helper.TwentyFourHours));
        // The slot needs the automatic collecting to go on earning through the skipped day. The
        // forecast has to be read before the jump, as it is the amount the jump must pay.
        Market.BuyUpgrade(Shown(Gold)[0]);
        var expected = GameControllerN.Instance.GetAmountOfGoldAfter(TimeSpan.FromDays(1));

        Market.BuyUpgrade(Shown(Gems)[0]);

        // Guards the next assert: a forecast of zero or of a single income would match too easily.
        Assert.True(expected > FirstSlot.GetIncome() * 1000);
        Assert.Equal((expected, "1"), (FirstSlot.GetGoldAmount(), Prices(Gems)));
        Assert.Contains(Game.AnalyticsEvents, entry => entry.Contains("TimeTravel_24hours", StringComparison.Ordinal));
    }

    [Fact]
    public void ACropRestocksGoldAndSeedsButKeepsTheGemsPrice()
    {
        Launch(Row(100), Row(5, "Seeds"), Row(3, "Gems"));
        SetGold(100);
        Profile.AddSeeds(new InfInt(5));
        foreach (var kind in new[] { Gold, Seeds, Gems })
            Market.BuyUpgrade(Shown(kind)[0]);

        // The gold and seeds rows are sold out after one purchase, while the gems row stays and
        // doubles from 3 to 6. The crop brings back the first two at their first prices only.
        Assert.Equal(("", "", "6"), (Prices(Gold), Prices(Seeds), Prices(Gems)));
        Market.ResetOnCrop();

        Assert.Equal(("100", "5", "6"), (Prices(Gold), Prices(Seeds), Prices(Gems)));
        // Kill in place of Quit shows that the price was already saved without an orderly end.
        Game.Kill();
        Game.Launch();
        Assert.Equal("6", Prices(Gems));
    }

    [Fact]
    public void AGemsPriceStopsAtTheLargestInt()
    {
        Launch(Row(2_000_000_000, "Gems"));

        // Doubling gives 4,000,000,000, beyond the int limit of 2,147,483,647, so the price must
        // stop there and not wrap round to a negative number.
        Shown(Gems)[0].IncreasePrice();

        Assert.Equal(int.MaxValue, Shown(Gems)[0].PriceGems);
    }

    [Fact]
    public void UnusableSavedEntriesAreSkippedAndABrokenChainEnds()
    {
        // Rows that cannot be sold stop the loading instead; the loading's tests try them.
        Launch(Row(100, repeatable: true), Row(5, "Seeds"), Row(3, "Gems"));
        Assert.Equal("100 200 400", Prices(Gold));
        Game.Quit();
        // Written after Quit, so the ended game cannot save over it. Ids 2 and 3 exist but belong
        // to the seeds and gems lists, and the first entry for id 1 has an unreadable price, which
        // leaves the one at 250. No 500 follows it, as the chain ends there.
        Game.Disk.WriteText("data/upgrades.json", """
            {
              "goldUpgrades": [
                { "id": 77 }, 5, { "id": 2 }, { "id": 3 }, { "id": 1, "price": { "value": "many" } },
                { "id": 1, "price": { "value": "250" }, "state": "seen", "repeated": true }
              ],
              "seedsUpgrades": [{ "id": 78 }],
              "gemsMultiProfit": { "id": 3, "priceGems": 12 }
            }
            """);

        Game.Launch();

        Assert.Equal(("250", "5", "12"), (Prices(Gold), Prices(Seeds), Prices(Gems)));
        // Writing normalises the entry: the missing modulo becomes 0 and "seen" becomes "Seen".
        Assert.True(JsonNode.DeepEquals(
            JsonNode.Parse("""[{ "id": 1, "price": { "value": "250", "modulo": 0 }, "state": "Seen", "repeated": true }]"""),
            Market.Serialize()["goldUpgrades"]));
        Assert.Contains("the market has no row 77", Game.GameLog, StringComparison.Ordinal);
    }
}
