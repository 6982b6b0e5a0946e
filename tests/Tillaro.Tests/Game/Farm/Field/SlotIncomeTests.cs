/*
 * Checks how much gold a slot earns and when, using the round numbers of FieldTest: 100 a minute
 * at level one. Tests plant slots, apply upgrades and boosts, let the clock run and compare the
 * gold with a sum worked out by hand. Gold is settled in stretches, so a change of rate or period
 * must not touch what was earned before it. Others cover absences in which boosts run out, extreme
 * speeds and level-ups bought in bulk.
 */
using System.Text.Json.Nodes;
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Farm;

public sealed class SlotIncomeTests : FieldTest
{
    /// <summary>
    /// A manual slot stops after one fill, so 630 seconds still give 100 and collecting starts a
    /// fresh 60 seconds. An automatic slot has two full periods in 150 seconds, giving 200, and is
    /// 30 seconds into the third, which collecting does not reset.
    /// </summary>
    [Theory]
    [InlineData(false, 59, 0, 1)]
    [InlineData(false, 60, 100, 60)]
    [InlineData(false, 630, 100, 60)]
    [InlineData(true, 150, 200, 30)]
    public void AManualSlotFillsOnceAndAnAutomaticOneKeepsItsRunningPeriod(
        bool autoClick, int seconds, int gold, int secondsToNext)
    {
        Launch();
        var model = (autoClick ? PlantAutoClick(0) : Game.Plant(0)).Model;
        Pass(seconds);

        Assert.Equal(gold > 0, model.CollectGold());

        AssertAmount(gold, Profile.Gold);
        AssertAmount(0, model.GetGoldAmount());
        Assert.Equal(TimeSpan.FromSeconds(secondsToNext), model.GetTimeToIncome());
    }

    [Theory]
    [InlineData(Edition.Default, false, 2, 3)]
    [InlineData(Edition.Default, true, 5, 3)]
    [InlineData(Edition.FreePro, false, 7, 13)]
    [InlineData(Edition.FreePro, true, 11, 13)]
    public void EveryBonusCompoundsAndTheBanjoManMultipliesOnlyTheCollection(
        Edition edition, bool hasOffer, int rain, int banjo)
    {
        Game.Options = Game.Options with { Edition = edition };
        Launch();
        (Config.rain.Multiplier, Config.rain.SpecialMultiplier) = (2, 5);
        (Config.rain.freeProMultiplier, Config.rain.freeProSpecialMultiplier) = (7, 11);
        (Config.banjoOldman.Multiplier, Config.banjoOldman.FreeProMultiplier, Config.likes.Multiplier) = (3, 13, 50);
        (Profile.SpecialOfferActivated, Profile.SeedsStrength) = (hasOffer, 10);
        var slot = Game.Plant(0, goodsId: 2);

        Profile.AddSeeds(new InfInt(10));
        Profile.ActivateLikes();
        slot.OnLikeSuccess(0, ["anna", "ben"]);
        slot.OnBuyUpgrade(Upgrade(UpgradeType.MultiProfit, 3));
        slot.OnBuyUpgrade(Upgrade(UpgradeType.MultiProfit, 5, slot: -1, ResourceType.Gems));
        // This row is meant for slot 1, so slot 0 must ignore it; otherwise the income would be a
        // thousand times higher.
        slot.OnBuyUpgrade(Upgrade(UpgradeType.MultiProfit, 1000, slot: 1));
        Profile.ActivateRain();
        Pass(60);
        // Started only after the period was earned, so his factor can come in only through the
        // collection.
        Profile.ActivateBanjoOldman();
        slot.TryToCollectGold();

        // The 400 is the base of 100, doubled by ten seeds at 10 percent each and doubled again by
        // two likes at 50 percent each. Then come the two upgrades of 3 and 5, the middle type and
        // the rain.
        var income = 400 * 3 * 5 * Config.gameplayCrop.MultiplierForMiddleType * rain;
        AssertAmount(income, slot.GetIncome());
        AssertAmount(income * banjo, Profile.Gold);
    }

    [Fact]
    public void GoldIsPaidAtTheRateAndThePeriodThatEarnedIt()
    {
        Launch();
        var slot = PlantAutoClick(0);

        Pass(120);
        slot.OnBuyUpgrade(Upgrade(UpgradeType.SpeedUp, 2));
        Pass(60);
        slot.OnBuyUpgrade(Upgrade(UpgradeType.MultiProfit, 10));
        Pass(30);

        // First 120 seconds at 60 a period give 200, then 60 seconds at 30 a period give 200 more,
        // and the last 30 seconds give one period at ten times the rate.
        AssertAmount(200 + 200 + 1000, slot.GetGoldAmount());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(int.MaxValue)]
    public void BoughtLevelsArePaidOneByOneAndEarnTheirMilestones(int levels)
    {
        Launch();
        GameData.Instance.slotsUpgradeData.Init(
        [
            new JsonObject { ["requiredLevel"] = 2, ["upgradeType"] = "speedup", ["parameter"] = 2 },
            new JsonObject { ["requiredLevel"] = 3, ["upgradeType"] = "MultiProfit", ["parameter"] = 7 },
        ]);
        var slot = Game.Plant(0);
        // Pays for the levels at 100 and 150 and falls one short of the third at 225, so the
        // purchase must stop there whatever number was asked for.
        Profile.AddGold(new InfInt(100 + 150 + 224));

        slot.OnBuyUpgrade(Upgrade(UpgradeType.Upgrade, levels));

        Assert.Equal(3, slot.GetLevel());
        AssertAmount(224, Profile.Gold);
        // Level 3 times 100, times the milestone of level 3; the milestone of level 2 halves the
        // period to 30 seconds.
        AssertAmount(3 * 100 * 7, slot.GetIncome());
        Assert.Equal(TimeSpan.FromSeconds(30), slot.Model.IncomeTime);
        Assert.Equal((3, 100), (slot.Model.PrevMacroUpgradeLevel, slot.Model.NextMacroUpgrade?.requiredLevel));
        // Beyond the two rows given above, milestones follow at each full hundred, and always
        // above the level asked for: 100 leads to 200, not to itself.
        Assert.Equal([200, 200, 300], ((int[])[100, 199, 250]).Select(
            level => GameData.Instance.slotsUpgradeData.GetNextMacroUpgrade(level).requiredLevel));
    }

    /// <summary>Why the goods table may not make a level-up free: a row of level-ups would then buy its whole count.</summary>
    [Fact]
    public void AFreeLevelUpIsBoughtAsOftenAsARowOfLevelUpsAsks()
    {
        Launch();
        Game.Plant(0);
        Game.Quit();
        var field = Game.ReadSave("slots");
        // The saved price is changed because a planted slot takes its next price from the save.
        field["0"]!["upgradePrice"] = InfInt.Zero.Serialize();
        Game.WriteSave("slots", field);
        Game.Launch();
        var gold = new InfInt(Profile.Gold);

        Game.Slot(0).OnBuyUpgrade(Upgrade(UpgradeType.Upgrade, 10_000));

        // The level starts at 1 and each of the 10,000 levels costs nothing, so the gold is
        // unchanged.
        Assert.Equal((10_001, gold), (Game.Slot(0).GetLevel(), Profile.Gold));
    }

    [Fact]
    public void TheFastestSlotSurvivesAYearAway()
    {
        Launch();
        var slot = PlantAutoClick(0);
        // The second purchase alone would bring the multiplier to ten billion, more than an int
        // holds, so it must stop at int.MaxValue.
        for (var i = 0; i < 3; i++)
            slot.OnBuyUpgrade(Upgrade(UpgradeType.SpeedUp, 100_000));

        Game.Quit();
        // Read between the quit and the launch, while the file still holds the moment from which
        // the year is counted.
        var record = Game.ReadSave("slots").RequireObject("0");
        Game.Clock.Advance(TimeSpan.FromDays(365));
        Game.Launch();

        Assert.Equal(int.MaxValue, record.GetInt("speedUpMultiplier"));
        var ticks = (ServerTime.Now - record.RequireTime("goldSnapshotTs")).Ticks;
        // Sixty seconds are 600 million ticks, fewer than the multiplier, so the period cannot go
        // below one tick and each tick pays one income.
        Assert.Equal(Game.Slot(0).GetIncome() * ticks, Game.Slot(0).GetGoldAmount());
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("minimise")]
    [InlineData("travel")]
    public void BoostsThatRunOutMeanwhilePayForExactlyTheirTime(string how)
    {
        Launch();
        // So long a threshold keeps the bonus for returning out of this test.
        Config.multiplyOnStart._time = int.MaxValue / 1000;
        var slot = PlantAutoClick(0);
        Game.Plant(1);
        // Three likes more than the limit must not raise the income any further.
        slot.OnLikeSuccess(0, Enumerable.Repeat("anna", Config.likes.Limit + 3).ToList());
        Profile.AddSeeds(new InfInt(990));
        Profile.ActivateRain();
        // Leaves one hour of rain and, on the next line, two hours of likes, so that both run out
        // at different times within the four hours away.
        Profile.RewindRainEndTime(Profile.GetRainTimeToEnd() - TimeSpan.FromHours(1));
        Profile.RewindLikesEndTime(Profile.GetLikesTimeToEnd() - TimeSpan.FromHours(2));
        Game.Step(2);

        if (how == "quit")
            Game.Relaunch(TimeSpan.FromHours(4));
        else if (how == "minimise")
            Game.Minimise(TimeSpan.FromHours(4));
        else
            Game.Field.ApplyTimeTravel(4 * 3600);

        var plain = Game.Slot(0).GetIncome();
        // A copy, because MultiplyInPercents changes the number it is called on.
        var liked = new InfInt(plain);
        liked.MultiplyInPercents(100 + Config.likes.Limit * Config.likes.Multiplier);
        // Of the 240 minutes the first 60 have rain and likes, the next 60 only likes, and the
        // last 120 neither.
        Assert.Equal(liked * Config.rain.Multiplier * 60 + liked * 60 + plain * 120, Game.Slot(0).GetGoldAmount());
        // The manual slot filled once, during the rain, and keeps that rate although the rain is
        // over.
        Assert.Equal(Game.Slot(1).GetIncome() * Config.rain.Multiplier, Game.Slot(1).GetGoldAmount());
        Assert.False(Profile.IsRainActive() || Profile.IsLikesActive());
    }

    [Fact]
    public void TheReturnBonusNamesTheGoldOfARainThatStoppedMeanwhile()
    {
        Launch();
        PlantAutoClick(0);
        Profile.ActivateRain();
        Profile.RewindRainEndTime(Profile.GetRainTimeToEnd() - TimeSpan.FromHours(1));
        Config.multiplyOnStart._time = 1;
        Game.Step(2);

        Game.Minimise(TimeSpan.FromHours(4));

        // One hour in the rain and three without it, at 100 a minute.
        var gold = new InfInt(100 * (60 * Config.rain.Multiplier + 180));
        Assert.Contains(Localizer.Format("MultiplyOnStartDesc", gold), Game.Texts(Game.WaitFor<MultiplyOnStartWindow>()));
    }

    [Fact]
    public void LikesThatOutlivedAnAbsencePayAgainAsSoonAsTheirTimeIsRenewed()
    {
        Launch();
        Game.Plant(0).OnLikeSuccess(0, ["anna"]);
        Profile.AddSeeds(new InfInt(990));
        // Twice their duration has passed, so the likes no longer pay, but the slot still keeps
        // them.
        Game.Relaunch(Config.likes.GetLikesDuration() * 2);
        var plain = Game.Slot(0).GetIncome();

        Profile.ActivateLikes();

        Assert.True(Game.Slot(0).GetIncome() > plain);
    }

    [Fact]
    public void ASolvedPuzzleRaisesTheIncomeAndEnrichesTheGroundOfItsOwnGoods()
    {
        Launch();
        var (solved, other) = (Game.Plant(0), Game.Plant(1));
        var puzzle = Assert.IsType<PuzzleItem>(PuzzleManager.Instance.GetPuzzleItemById(1));

        // Opening the last missing part solves the puzzle, which here belongs to the goods of slot
        // 0.
        foreach (var part in puzzle.UnopenedParts)
            puzzle.AddOpenedPart(part);

        Assert.True(solved.GetIncome() > other.GetIncome());
        AssertAmount(100 * puzzle.CurLevelData.GoldMultiplier, solved.GetIncome());
        Assert.Equal(SpriteConfig.Instance.grounds[1], solved.GetView().Ground.Picture);
        Assert.Equal(SpriteConfig.Instance.grounds[0], other.GetView().Ground.Picture);
    }

    [Fact]
    public void AskingForGoldThatHasNotChangedAllocatesNothing()
    {
        Launch();
        var slot = PlantAutoClick(0);
        Pass(130);
        // One update before measuring lets the slot settle the two periods already earned.
        slot.OnFixedUpdate();

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Twenty seconds lead from 130 to 150, short of the next payment at 180, so the gold stays
        // the same throughout.
        for (var i = 0; i < 20; i++)
        {
            Pass(1);
            slot.OnFixedUpdate();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
