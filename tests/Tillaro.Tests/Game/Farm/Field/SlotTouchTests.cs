/*
 * Checks what touches do to the slots of a launched farm, from collecting income and levelling up
 * to cropping and buying a slot, and which bars, boards and windows follow. A test plants slots,
 * lets game time pass, drives Game.Finger and then reads the profile, the slot and its view. Views
 * change over frames, so time has to pass between an action and the check of what it shows; Switch
 * does both for a change of mode.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Farm;

public sealed class SlotTouchTests : FieldTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every InlineData row gets its own launch,
    /// and the tests change Config and Profile only after it.
    /// </summary>
    public SlotTouchTests() => Launch();

    [Fact]
    public void ASwipeCollectsEverySlotOnItsPathAndTheBadgesFollow()
    {
        for (var number = 0; number < 4; number++)
            Game.Plant(number);

        Game.Frame(60);
        Game.Wait(0.3);
        Assert.Equal(["100"], Game.Texts(Game.Slot(1)));

        // One frame carries the finger from slot 0 to slot 2, so slot 1 is collected because it
        // lies on the path, not because the finger rested there. Three slots of 100 give 300, and
        // only slot 3 keeps its badge.
        Game.Finger.Swipe(FarmLayout.Slot(0), FarmLayout.Slot(2), frames: 1);

        AssertAmount(300, Profile.Gold);
        Assert.Equal([false, false, false, true], Game.Field.GetSlots().Take(4).Select(slot => slot.GetView().Badge.Active));
    }

    [Theory]
    [InlineData(0.9f, 100)]
    [InlineData(1.1f, 200)]
    public void AFingerThatStaysOnASlotCollectsAgainOnlyAfterRubbingFarEnough(float share, int gold)
    {
        Config.mouseMinPathLength = 100;
        Game.Plant(0);
        Pass(60);
        Game.Finger.Press(FarmLayout.Slot(0));
        // The press takes the first 100, and this second wait fills the slot again under the
        // resting finger. A move of 90 is short of the path length of 100 and leaves the gold at
        // 100; a move of 110 collects once more, giving 200.
        Pass(60);

        Game.Finger.MoveTo(FarmLayout.Slot(0) + new Vector2(100 * share, 0));

        AssertAmount(gold, Profile.Gold);
    }

    [Fact]
    public void HoldingABoardLevelsUpAtTheSetPaceUntilTheFingerLifts()
    {
        (Config.gameplayUpgrade.BeforeUpgradeDelay, Config.gameplayUpgrade.UpgradeDelay) = (1, 0.5f);
        var slot = Game.Plant(0);
        Profile.AddGold(new InfInt(1_000_000));
        Switch(GameMode.Upgrade);
        var board = slot.GetView().GetUpgradeBoard();
        var rest = board.Position;

        Game.Finger.Hold(board, 0.9);
        Assert.Equal(2, slot.GetLevel());
        // The first hold ends before the delay of 1 second and counts as a single level, 1 to 2.
        // This one gives that level too, plus one each at 1.0, 1.5 and 2.0 seconds: 2 + 1 + 3 = 6.
        // The wait after it shows that lifting the finger stops the climb.
        Game.Finger.Hold(board, 2.2);
        Game.Wait(2);

        Assert.Equal(6, slot.GetLevel());
        Assert.Contains("6", Game.Texts(board));
        Assert.Equal((rest, Vector2.One), (board.Position, board.Scale));
        Assert.Contains("Upgrade Goods/Carrot from level 2 to level 6", Game.GameLog);
    }

    [Theory]
    [InlineData(GameMode.Upgrade, GameMode.Normal, 3)]
    [InlineData(GameMode.Upgrade, GameMode.Banjo, 60)]
    [InlineData(GameMode.Like, GameMode.CollectCrop, 60)]
    [InlineData(GameMode.Like, GameMode.Upgrade, 3)]
    public void TheLastModeDecidesWhatASlotShowsHoweverSoonItComes(GameMode first, GameMode last, int frames)
    {
        var view = Game.Plant(0).GetView();
        Pass(60);
        Game.Finger.Tap(Game.Slot(0));

        Game.Field.GameMode = first;
        // Three frames cut into the change to the first mode, while sixty give it more time; the
        // outcome must depend on the last mode alone.
        Game.Step(frames);
        Switch(last);

        Assert.Equal(last == GameMode.Upgrade, view.GetUpgradeBoard().Active);
        // A slot without goods would give null here and fail for either mode, so this also proves
        // that the plant is still there.
        Assert.Equal(last == GameMode.Upgrade, view.Goods?.IsHiding);
        Assert.Equal(last is GameMode.Normal or GameMode.Banjo, view.IncomeBar.ActiveInHierarchy);
        Assert.False(view.FindAll<LikeBoard>().Single().Active);
    }

    [Fact]
    public void TheLastTapOfACropEmptiesTheSlotAndTheNextPlantingAnswersItsFirstTap()
    {
        Config.gameplayCrop.ClicksCountToCollectCrop = 3;
        var slot = Game.Plant(0);
        Game.Plant(1);
        Switch(GameMode.CollectCrop);

        Game.Finger.DoubleTap(slot);
        Assert.False(slot.IsEmpty());
        // Two taps are one short of the three needed. This pair brings the third, which empties
        // the slot, and a fourth, which falls on a slot already empty and must not count against
        // the next planting.
        Game.Finger.DoubleTap(slot);
        Switch(GameMode.Normal);
        Assert.Null(slot.GetView().Goods);

        Game.Plant(0);
        Pass(60);
        Game.Finger.Tap(slot);
        AssertAmount(100, Profile.Gold);
    }

    [Fact]
    public void ASlotIsBoughtOnceAndOnlyWithEnoughGoldAndAnOpenPuzzle()
    {
        var slot = Game.Slot(1);
        Profile.AddGold(slot.Model.SlotPrice - InfInt.One);
        Game.Finger.Tap(slot);
        Assert.False(WindowsController.Instance.IsAnyWindowOpened() || slot.GetView().Ground.IsOpen);

        Profile.AddGold(slot.Model.SlotPrice);
        Game.Finger.Tap(slot);
        var window = Game.WaitFor<BuySlotWindow>();
        Game.Finger.Tap(Assert.IsType<SlotItemComponent>(window.GetGoodsButton(5)));
        Assert.True(slot.IsEmpty());

        // The position is read once, because the hand is gone after the purchase and the second
        // tap must land on the same spot. With P as the slot's price, the gold goes from 2P - 1 to
        // P - 1, so the slot was paid for once.
        var hand = MainUIController.Instance.TutorHand.WorldPosition;
        Game.Finger.Tap(hand);
        Game.Finger.Tap(hand);

        Assert.Equal(4, slot.Model.GoodsData.GetId());
        Assert.Equal(slot.Model.SlotPrice - InfInt.One, Profile.Gold);
        Assert.True(Profile.SecondSlotBought);
        Assert.False(MainUIController.Instance.IsHandVisible());
    }

    [Fact]
    public void OnlyTheFirstPurchaseOfTheSeventhSlotAsksForARating()
    {
        Config.rateUs.delay = 2;
        Game.Plant(6);
        Game.Close(Game.WaitFor<RateUsWindow>());
        Game.Field.ResetOnCrop();

        Game.Plant(6);
        Game.Plant(7);
        // Five seconds outlast the delay of 2, so a window still on its way would have opened by
        // now.
        Game.Wait(5);

        Assert.False(WindowsController.Instance.IsAnyWindowOpened());
    }

    [Fact]
    public void APeriodTooShortToWatchBringsTheFastBarOnAnAutomaticSlotOnly()
    {
        FarmSlotController[] slots = [PlantAutoClick(0), Game.Plant(1)];
        foreach (var slot in slots)
            slot.OnBuyUpgrade(Upgrade(UpgradeType.SpeedUp, 200, slot: -1));

        Game.Step(3);

        // Both slots got the same speed-up of 200, so only the automatic collecting tells them
        // apart.
        Assert.Equal([true, false], slots.Select(slot => slot.GetView().IncomeBar.IsFast));
    }

    [Fact]
    public void TheSeedsWindowShowsTheBonusOfOneSeedAndOfAll()
    {
        Profile.AddSeeds(new InfInt(120));
        Profile.SeedsStrength = 5;

        var texts = Game.Texts(Game.Open<SeedInfoWindow>());

        // One seed gives the strength of 5%, and 120 seeds give 120 * 5 = 600%.
        Assert.Equal(["5%", "600%"], texts.Where(text => text.EndsWith('%')));
    }

    /// <summary>
    /// Sets the mode and waits 1.5 seconds, so that callers look at the settled view and not at one
    /// halfway through the change.
    /// </summary>
    private void Switch(GameMode mode)
    {
        Game.Field.GameMode = mode;
        Game.Wait(1.5);
    }
}
