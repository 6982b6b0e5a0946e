/*
 * Checks the game's data tables and settings against what the rules, the tutorial and the texts
 * rely on. A headless game is launched for each test, and the tables are then read through their
 * static instances. Most tests only compare rows; a few plant goods, add gold or ask the managers,
 * to see the numbers at work. A failure here usually means that a table was edited and that
 * something depending on the old value has to be looked at too.
 */
using System.Text;
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Tests.Game;

/// <summary>What the rules take for granted in the tables. Without it a player gets stuck or is misled.</summary>
public sealed class BalanceTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().Launch();

    private static GameConfig Config => GameConfig.Instance;

    private static List<GoodsData> Goods => GoodsDataStorage.Instance.GetData();

    private static List<MarketUpgradeData> Market => MarketUpgradesDataStorage.Instance.GetData();

    private static IEnumerable<IReadOnlyList<GoodsData>> GoodsBySlot =>
        Enumerable.Range(0, FarmSlotData.SlotCount).Select(GoodsDataStorage.Instance.GetBySlotNumber);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GoodsKeepTheIdsThatSavesKnowThemByAndEachSlotBeginsWithItsBase()
    {
        // One string for each slot, in slot order. Saves refer to goods by these numbers, so a new
        // row may not renumber the old ones.
        Assert.Equal(
            ["1 2 3", "4 5 6", "7 8 9 10", "11 12 13", "14 15 16", "17 18 19", "20 21 22 23", "24 25 26", "27 28 29"],
            GoodsBySlot.Select(Ids));
        // Compared in order and in full: no other goods may be marked as a base, and the table
        // must list the bases in slot order.
        Assert.Equal(GoodsBySlot.Select(slot => slot[0]), Goods.Where(goods => goods.IsBasePlant));
    }

    [Theory]
    [InlineData(CropBonusType.Middle, "2 5 8 12 15 18 21 25 28")]
    [InlineData(CropBonusType.Super, "3 6 13 16 19 26 29")]
    [InlineData(CropBonusType.SpecialOffer, "9")]
    [InlineData(CropBonusType.LoginBonus, "")]
    [InlineData(CropBonusType.Deleted, "")]
    public void EveryGoodsIsOfAClassThatSomethingReveals(CropBonusType bonus, string ids) =>
        Assert.Equal(ids, Ids(Goods.Where(goods => goods.CropBonus == bonus)));

    [Fact]
    public void NoSuperGoodsWaitsForTheOffersGoods()
    {
        // The goods that the first special offer sells. It has id 9 and shares its slot with 7, 8
        // and 10, so none of those may be of the Super class.
        var offered = Assert.Single(Goods, goods => goods.GetId() == Config.specialOffersSettings[0].puzzleId);

        Assert.Equal(CropBonusType.SpecialOffer, offered.CropBonus);
        Assert.DoesNotContain(Goods, goods => goods.SlotNumber == offered.SlotNumber && goods.CropBonus == CropBonusType.Super);
    }

    [Fact]
    public void EachSlotHoldsOneKindAndEveryKindHasASlot()
    {
        var kinds = GoodsBySlot.Select(slot => Assert.Single(slot.Select(goods => goods.GoodType).Distinct()));

        // Sorted by enum value, so the expected kinds stand in that order. A kind without a slot
        // would be missing from the left over list and fail the comparison.
        Assert.Equal([GoodsType.Plant, GoodsType.Animal, GoodsType.Water], kinds.Distinct().Order());
    }

    [Fact]
    public void UnlockedGoodsEarnMoreThanTheirBaseAndCostNoMoreToLevel() =>
        Assert.All(Goods.Where(goods => !goods.IsBasePlant), goods =>
        {
            var plain = GoodsDataStorage.Instance.GetBySlotNumber(goods.SlotNumber)[0];
            // Income per time is compared by cross-multiplying, which avoids a division. For
            // example, 30 in 20 seconds against 10 in 10 seconds gives 30 * 10 = 300 against 10 *
            // 20 = 200, so the first earns more.
            var income = goods.IncomeBase * goods.MultiplierForCropType;
            Assert.True(
                income * plain.IncomeTimerBase.Ticks > plain.IncomeBase * goods.IncomeTimerBase.Ticks
                && goods.UpgradePriceBase <= plain.UpgradePriceBase && goods.UpgradePriceStep <= plain.UpgradePriceStep,
                goods.Name);
        });

    [Fact]
    public void EveryPriceStepSurvivesBeingCutToHundredths() => Assert.All(Goods, goods =>
    {
        // Starting from 100 makes the hundredths of the step visible as whole numbers. A step of
        // 1.15 must give 115, though in floating point 1.15 * 100 falls just below it and would be
        // cut to 114.
        var price = new InfInt(100);
        price.MultiplyInPercents(goods.UpgradePriceStep);
        Assert.Equal(new InfInt((long)Math.Round(goods.UpgradePriceStep * 100.0)), price);
    });

    [Fact]
    public void TheTutorialsFirstSavingsPayForTheSlotAndTheLevelsThatItTeaches()
    {
        var slot = _game.Slot(0);
        // The 20 gold must cover four upgrades, since the slot itself costs nothing. The goods
        // begin at level 1, so four taps that are all paid for end at level 5.
        ProfileManager.Instance.AddGold(new InfInt(20));
        Assert.Equal(InfInt.Zero, slot.Model.SlotPrice);
        slot.PlaceGoods(Goods[0]);

        for (var tap = 0; tap < 4; tap++)
            slot.Model.Upgrade();

        Assert.Equal(5, slot.GetLevel());
    }

    [Fact]
    public void FeaturesOpenAtTheSumsThatTheTutorialAsksForAndTheCropComesAfterThem()
    {
        var unlocks = Config.progress;

        Assert.Equal(
            [new InfInt(20), CollectFirstThousand.TargetAmount, new InfInt(10_000)],
            [unlocks.GoldForUpgradeMode, unlocks.GoldForMarketRainLikes, unlocks.GoldForBanjoManSeeds]);
        // Slots are numbered from 0, so the last slot that the crop needs is one below the count.
        // Its price alone exceeds the gold that opens the seeds, which puts the crop later.
        Assert.True(_game.Slot(Config.gameplayCrop.SlotsToUnlockMode - 1).Model.SlotPrice > unlocks.GoldForBanjoManSeeds);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(FarmSlotData.SlotCount)]
    public void TheFirstUpgradeOnOfferIsForTheFirstSlotAndWithinTheFirstThousand(int slotsPlanted)
    {
        for (var slot = 0; slot < slotsPlanted; slot++)
            _game.Plant(slot);

        // The order of this list matters, because the tutorial points at its first entry. It is
        // tried with one slot planted and with all of them, as more planted slots bring more rows
        // that could come first.
        var first = UpgradeManager.Instance.GetUpgradesByPriceType(ResourceType.Gold)[0];

        Assert.Equal(0, first.Data.SlotNumber);
        Assert.True(first.Price is { } price && price <= CollectFirstThousand.TargetAmount);
    }

    [Theory]
    [InlineData(Edition.Default)]
    [InlineData(Edition.Pro)]
    [InlineData(Edition.FreePro)]
    public void EveryEditionStartsWithABoxForTheTutorialToOpen(Edition edition)
    {
        // The managers are static, so the game launched for the test has to end before another
        // edition starts.
        _game.Kill();
        using var game = new HeadlessGame { Options = new GameOptions { Edition = edition } }.Launch();

        Assert.True(PuzzleManager.Instance.BoxCount > 0);
    }

    [Theory]
    [InlineData(ResourceType.Gold)]
    [InlineData(ResourceType.Seeds)]
    public void TheMarketNeverRunsOut(ResourceType currency) => Assert.Contains(
        Market, row => row.PriceType == currency && row is { Repeatable: true, SlotNumber: MarketUpgradeData.EverySlot });

    [Fact]
    public void GemsBuyOneProfitMultiplierAndTheThreeJourneysThatHaveTexts()
    {
        // A lookup gives an empty group for a type without rows, so a missing row fails the
        // assertion below, not the lookup.
        var rows = Market.Where(row => row.PriceType == ResourceType.Gems).ToLookup(row => row.Type);

        Assert.Single(rows[UpgradeType.MultiProfit]);
        Assert.Equal([14400, 86400, 604800], rows[UpgradeType.TimeTravel].Select(row => row.Parameter).Order());
    }

    /// <summary>
    /// Duplicates are not removed, so a second row for a slot fails just as a missing one does.
    /// </summary>
    [Fact]
    public void EverySlotCanGetAutoClick() => Assert.Equal(
        Enumerable.Range(0, FarmSlotData.SlotCount),
        Market.Where(row => row.Type == UpgradeType.AutoClick).Select(row => row.SlotNumber).Order());

    [Theory]
    [InlineData(PuzzleType.Simple, 4)]
    [InlineData(PuzzleType.Bronze, 4)]
    [InlineData(PuzzleType.Silver, 9)]
    [InlineData(PuzzleType.Gold, 9)]
    [InlineData(PuzzleType.Platinum, 16)]
    public void PuzzleLevelsFillTheirGrids(PuzzleType level, int parts) =>
        Assert.Equal(parts, PuzzlesDataStorage.Instance[level].PuzzlesCountToOpen);

    [Fact]
    public void TheCalendarHasAPoolForItsOpenDays() => Assert.True(LoginBonusDataStorage.Instance.CountRandomTypes() > 0);

    [Fact]
    public void BoostsStayWithinWhatTheirTimersAndTextsCanTell()
    {
        // Both ends are allowed. 59 seconds stays below a full minute, as 23 hours below stays
        // short of a full day.
        Assert.All(
            [Config.banjoOldman.GetBanjoOldmanDuration(), Config.banjoOldman.ProDuration],
            duration => Assert.InRange(duration.TotalSeconds, 16, 59));
        Assert.InRange(Config.rain.GetRainDuration().TotalHours, 1, 23);
        Assert.Equal(2, Config.multiplyOnStart.Multiplier);
    }

    [Fact]
    public void TheGemLotsAreSixWithTwoFavouritesAndTheVideoLast()
    {
        var lots = GameData.Instance.inAppLotsData.Lots;

        // The lots must already be stored in market order, since they are not sorted here. That is
        // also what makes the last element the last one shown.
        Assert.Equal([1, 2, 3, 4, 5, 6], lots.Select(lot => lot.MarketOrder));
        Assert.All(["gems200", "gems500"], id => Assert.Single(lots, lot => lot.ItemId.Contains(id, StringComparison.Ordinal)));
        Assert.Equal(UpgradeManager.GemsForVideoItemId, lots[^1].ItemId);
    }

    /// <summary>
    /// UTF-16 marks half of a pair in the top six bits of a unit, and ASCII characters have none of
    /// those bits set. An empty key fails as well.
    /// </summary>
    [Fact]
    public void TheScramblingKeyCannotBreakASurrogatePair() =>
        Assert.True(Config.EncryptingKey.Length > 0 && Ascii.IsValid(Config.EncryptingKey));

    /// <summary>
    /// Keeps the order it is given, so the expected strings above also fix the order of the rows.
    /// </summary>
    private static string Ids(IEnumerable<GoodsData> goods) => string.Join(' ', goods.Select(each => each.GetId()));
}
