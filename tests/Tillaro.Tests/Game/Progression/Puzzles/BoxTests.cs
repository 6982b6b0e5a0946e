/*
 * Tests how puzzle boxes are won, bought, opened and turned into parts or gems. Launch writes
 * exact box counts into the save and restarts; RelaunchWithPuzzles can then set the state of
 * single puzzles. PuzzleManager.OpenBox begins an opening, and the box is used up only when its
 * part lands, which DismissBoxes sees through while counting the windows closed. The tests compare
 * BoxCount, PartsWon and gems before and after, often across a relaunch.
 */
using System.Text.Json.Nodes;
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Progression.Puzzles;

public sealed class BoxTests : IDisposable
{
    private const int Carrot = 1;
    private const int Radish = 2;
    private const int Strawberry = 3;

    private readonly HeadlessGame _game = new() { Configure = FirstSlotOnly };

    private static PuzzleManager Puzzles => PuzzleManager.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>
    /// Adds up the parts of all puzzles, so a test can tell that a part landed without knowing
    /// which puzzle got it.
    /// </summary>
    private static int PartsWon => Puzzles.GetAllPuzzles().Sum(puzzle => Puzzles.GetOpenedParts(puzzle.IdGoods));

    private static int GemsForDuplicate => GameConfig.Instance.puzzleAndBoxes.GemsForDuplicatePuzzlePart;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABoxIsUsedUpOnlyWhenItsPartLands()
    {
        Launch(common: 1);
        var parts = PartsWon;
        _game.Finger.Tap(OpenBoxesTab().GetOpenBoxButton());
        _game.Wait(1);
        // The game stops in the middle of the opening, so the box must still be there and no part
        // may have been given.
        _game.Relaunch();
        Assert.Equal((1, parts), (Puzzles.BoxCount, PartsWon));

        var button = OpenBoxesTab().GetOpenBoxButton();
        // With one box, a second tap must not start another opening.
        _game.Finger.DoubleTap(button);
        Assert.False(button.Interactable);
        Assert.Equal(1, _game.DismissBoxes());
        _game.Relaunch();
        Assert.Equal((0, parts + 1), (Puzzles.BoxCount, PartsWon));
    }

    [Fact]
    public void TheLastPartRaisesTheIncomeOfThePlantedGoods()
    {
        Launch(queued: [Carrot]);
        // Only part 2 of the four is missing, and the queued Carrot box supplies it. That lifts
        // the puzzle from Simple to Bronze, whose multiplier the plant must then use.
        _game.RelaunchWithPuzzles((Carrot, PuzzleType.Simple, [0, 1, 3]));
        var before = new InfInt(_game.Plant(0).GetIncome());
        Puzzles.OpenBox();

        Assert.Contains(Localizer.Get("Puzzles/CompleteTitle"), _game.Texts(_game.WatchBox()));
        Assert.Equal(before * PuzzlesDataStorage.Instance[PuzzleType.Bronze].GoldMultiplier, _game.Slot(0).GetIncome());
    }

    [Fact]
    public void SuperBoxesOpenFirstThenPuzzleBoxesOneAtATimeThenCommonOnes()
    {
        Launch(common: 1, super: 1, queued: [Radish, Carrot]);
        var left = new List<string>();
        // Four boxes are opened in five tries. The queue [2,1] gives up its front first, leaving
        // [1], and the last try with nothing left must change nothing.
        for (var i = 0; i < 5; i++)
        {
            Puzzles.OpenBox();
            _game.DismissBoxes();
            var save = _game.ReadSave("puzzles");
            left.Add($"{save["superBoxCount"]} {save["puzzleBoxes"]!.ToJsonString()} {save["commonBoxCount"]}");
        }

        Assert.Equal(["0 [2,1] 1", "0 [1] 1", "0 [] 1", "0 [] 0", "0 [] 0"], left);
    }

    [Fact]
    public void SuperBoxesHoldOnlyMissingPartsUntilNoneIsLeftAndThenPayGems()
    {
        Launch(super: 7);
        // Carrot lacks parts 0 and 1 and Radish lacks 12 to 15, six in all. Seven super boxes
        // therefore fill both puzzles, and the last finds nothing missing.
        _game.RelaunchWithPuzzles(
            (Carrot, PuzzleType.Gold, [.. Enumerable.Range(2, 14)]), (Radish, PuzzleType.Gold, [.. Enumerable.Range(0, 12)]));
        // Strawberry is filled outright so that it has no missing part to offer. Gems are read
        // afterwards, so whatever this grant does to them is left out.
        Puzzles.AddPuzzleBoxFromLoginBonus(42, Strawberry, silent: true);
        var gems = Profile.Gems;
        for (var i = 0; i < 7; i++)
        {
            // Checked before each opening, so the first six must pay no gems; only the seventh
            // may.
            Assert.Equal(gems, Profile.Gems);
            Puzzles.OpenBox();
            _game.DismissBoxes();
        }

        Assert.Equal(3, Puzzles.GetPuzzlesCountByType(PuzzleType.Platinum));
        Assert.Equal(gems + GemsForDuplicate, Profile.Gems);
    }

    [Fact]
    public void ACommonBoxGivesAPartOfAnAvailablePuzzleOrSaysThatItPaysGems()
    {
        const int Boxes = 8;
        Launch(common: Boxes);
        _game.RelaunchWithPuzzles((Carrot, PuzzleType.Platinum, []));
        var (gems, parts, duplicates) = (Profile.Gems, PartsWon, 0);
        for (var i = 0; i < Boxes; i++)
        {
            Puzzles.OpenBox();
            // The window has to be read before DismissBoxes closes it. Its text is compared with
            // what was really paid.
            if (_game.Texts(_game.WatchBox()).Contains(Localizer.Get("GetPuzzlePartDupTitle")))
                duplicates++;

            _game.DismissBoxes();
        }

        // Both outcomes must turn up at least once, or one half of the sums below would go
        // untested.
        Assert.InRange(duplicates, 1, Boxes - 1);
        // Each box pays either way: 3 duplicates of 8 would mean three gem payments and five new
        // parts.
        Assert.Equal((gems + duplicates * GemsForDuplicate, parts + Boxes - duplicates), (Profile.Gems, PartsWon));
        // Carrot is complete, so the new parts can only belong to the other two puzzles.
        Assert.Equal(Boxes - duplicates, Puzzles.GetOpenedParts(Radish) + Puzzles.GetOpenedParts(Strawberry));
    }

    [Fact]
    public void GrantedPartsWaitForTheBoxOnShowAndThenOpenInARow()
    {
        Launch(super: 1);
        var parts = PartsWon;
        Puzzles.OpenBox();
        // Lets the first box come on show, so that the grants below arrive during an opening.
        _game.Wait(0.5);
        Puzzles.AddPuzzleBoxFromLoginBonus(2, Radish, silent: false);
        Puzzles.AddPuzzleBoxFromLoginBonus(1, Strawberry, silent: false);
        Puzzles.AddSuperBoxFromLoginBonus(1);

        // One part from the box on show plus 2 and 1 granted make four. The super box added last
        // is not opened by itself and remains in the count.
        Assert.Equal(4, _game.DismissBoxes());
        Assert.Equal((1, parts + 4), (Puzzles.BoxCount, PartsWon));
    }

    /// <summary>
    /// Default and FreePro give 2 boxes for the first crop ever and none after it, so an earlier
    /// crop leaves 0. Pro gives 3 with each harvest, hence 3 and then 6.
    /// </summary>
    [Theory]
    [InlineData(Edition.Default, false, 2, 2)]
    [InlineData(Edition.Default, true, 0, 0)]
    [InlineData(Edition.FreePro, false, 2, 2)]
    [InlineData(Edition.Pro, true, 3, 6)]
    public void CropsGuaranteeBoxesByEdition(Edition edition, bool hadCrop, int afterOne, int afterTwo)
    {
        _game.Options = _game.Options with { Edition = edition };
        // This replaces FirstSlotOnly from the field above. A chance of 0 leaves only the
        // guaranteed boxes to be counted.
        _game.Configure = config =>
            (config.FirstCropBoxCount, config.GuaranteedBoxes, config.puzzleAndBoxes.BoxCropChance) = (2, 3, 0);
        Launch(changeProfile: profile => profile["firstCrop"] = hadCrop);

        // The calls run from left to right, and each returns the running total, not the boxes of
        // that harvest.
        Assert.Equal([afterOne, afterTwo], [Harvest(), Harvest()]);
        // At chance 1 each of the five slots yields a box, so the guarantee adds nothing on top.
        GameConfig.Instance.puzzleAndBoxes.BoxCropChance = 1;
        Assert.Equal(afterTwo + 5, Harvest());

        static int Harvest()
        {
            Puzzles.ResetGuaranteedBoxes();
            for (var slot = 0; slot < 5; slot++)
                Puzzles.CollectBoxFromSlot(slot);

            return Puzzles.BoxCount;
        }
    }

    [Fact]
    public void TheGoldLotGrowsDearerForGood()
    {
        Launch();
        var price = new InfInt(Lot(BoxType.Gold).Price!);
        // Twice the price buys only one lot, because the purchase raises the price above the
        // amount left. The second tap, the disabled button and the direct BuyBox call must all
        // respect that.
        Profile.AddGold(price * 2);
        var button = BuyButton(OpenBoxesTab(), BoxType.Gold);
        _game.Finger.DoubleTap(button);
        Assert.False(button.Interactable);
        Puzzles.BuyBox(Lot(BoxType.Gold));
        _game.Relaunch();

        Assert.Equal((price, Lot(BoxType.Gold).Count), (Profile.Gold, Puzzles.BoxCount));
        // Read after the relaunch, so the raised price has to come from the save.
        Assert.Equal(price * GameConfig.Instance.puzzleAndBoxes.GoldBoxPriceStep, Lot(BoxType.Gold).Price);
    }

    [Theory]
    [InlineData(BoxType.Gem, 0)]
    [InlineData(BoxType.GemSuper, 1)]
    public void AGemLotTakesItsPriceAndTellsWhenGemsAreShort(BoxType type, int openedAtOnce)
    {
        Launch();
        // One gem short of two lots: the first tap pays, and the second must open the warning and
        // take nothing.
        Profile.Gems = 2 * Lot(type).PriceGems - 1;
        var button = BuyButton(OpenBoxesTab(), type);
        _game.Finger.Tap(button);
        Assert.Equal(openedAtOnce, _game.DismissBoxes());

        _game.Finger.Tap(button);
        _game.WaitFor<NotEnoughWindow>();
        // The super lot opens one of its boxes at once, so one fewer is left in the count.
        Assert.Equal((Lot(type).PriceGems - 1, Lot(type).Count - openedAtOnce), (Profile.Gems, Puzzles.BoxCount));
    }

    private static void FirstSlotOnly(GameConfig config) => config.progress.SlotNumberForPuzzles = 0;

    private static BoxItem Lot(BoxType type) => GameData.Instance.boxData.Boxes.Single(lot => lot.Type == type);

    /// <summary>
    /// Finds the row by its lot; Single fails if the lot has no row or more than one.
    /// </summary>
    private static Button BuyButton(PuzzlesWindow window, BoxType type) =>
        window.FindAll<UpgradeItemUI>().Single(row => row.Item == Lot(type)).BuyButton;

    /// <summary>
    /// Starts past the tutorial, then sets the box counts in the save, replacing what was there.
    /// Without queued goods the queue is empty; otherwise its order is the order of opening.
    /// </summary>
    private void Launch(int common = 0, int super = 0, int[]? queued = null, Action<JsonObject>? changeProfile = null)
    {
        _game.LaunchPastTutorial(changeProfile);
        Puzzles.MarkAsDirty();
        _game.RelaunchWithSave("puzzles", save =>
        {
            save["commonBoxCount"] = common;
            save["superBoxCount"] = super;
            save["puzzleBoxes"] = new JsonArray([.. (queued ?? []).Select(goods => (JsonNode)goods)]);

            // The first box ever asks for a rating, which would get in the way.
            save["firstBoxOpening"] = false;
        });
    }

    private PuzzlesWindow OpenBoxesTab()
    {
        var window = _game.Open<PuzzlesWindow>();
        _game.Finger.Tap(window.GetBoxTabButton());
        return window;
    }
}
