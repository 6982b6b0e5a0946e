/*
 * Runs the whole game without a screen and checks which puzzles are visible or available, how
 * parts raise a puzzle's level, and how the puzzles file is written and read. Most tests launch
 * the game, change puzzles through the manager or plant a save, and then relaunch, so that the
 * final assertions see what survived on disk. Parts come in through Give, and Puzzle looks up the
 * item to inspect.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Progression.Puzzles;

public sealed class PuzzleTests : IDisposable
{
    private const int Carrot = 1;
    private const int Radish = 2;
    private const int Strawberry = 3;
    private const int Tomato = 4;
    private const int Pepper = 5;
    private const int Grapes = 6;
    private const int Peacock = 9;

    private readonly HeadlessGame _game = new() { Configure = config => config.progress.SlotNumberForPuzzles = 0 };

    /// <summary>
    /// Looked up at each use instead of being kept in a field, so that after a relaunch the
    /// assertions ask the current manager.
    /// </summary>
    private static PuzzleManager Puzzles => PuzzleManager.Instance;

    private static IEnumerable<int> Visible => Puzzles.GetVisiblePuzzles().Select(puzzle => puzzle.IdGoods);

    private static IEnumerable<int> Available => Puzzles.GetAvailablePuzzles().Select(puzzle => puzzle.IdGoods);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APlantedSlotShowsItsOrdinaryPuzzlesAndTheRestStayHiddenAfterARestart()
    {
        _game.LaunchPastTutorial();
        Assert.Equal([Carrot, Radish, Strawberry], Visible);
        Assert.Equal([Carrot, Radish], Available);

        // Opens the slot of Peacock, which is goods 9. After the relaunch its neighbours 7, 8 and
        // 10 are visible, while 9 itself stays hidden and is the one reported as the unique
        // invisible puzzle.
        Puzzles.SetPuzzlesVisibleInWindow(Puzzle(Peacock).Goods.SlotNumber);
        _game.Relaunch();

        Assert.Equal([Carrot, Radish, Strawberry, 7, 8, 10], Visible);
        Assert.Equal(Peacock, Puzzles.GetUniqueInvisiblePuzzle()?.IdGoods);
    }

    [Fact]
    public void ASuperPuzzleJoinsTheBoxesAsSoonAsTheRestOfItsSlotCanBePlanted()
    {
        _game.LaunchPastTutorial();
        Puzzles.SetPuzzlesVisibleInWindow(Puzzle(Tomato).Goods.SlotNumber);
        // Three parts leave Pepper one short of the four that lift a puzzle out of Blocked, so
        // Grapes must wait. The single part given next completes the grid.
        Give(Pepper, 3);
        Assert.DoesNotContain(Grapes, Available);

        Give(Pepper, 1);
        Assert.Contains(Grapes, Available);

        _game.Relaunch();
        Assert.Contains(Grapes, Available);
        Assert.DoesNotContain(Strawberry, Available);
    }

    /// <summary>
    /// The grids hold 4, 4, 9, 9 and 16 parts on the way from Blocked to Platinum, 42 together.
    /// With 41 parts, four grids use up 26 and leave 15 on Gold; with 50, the surplus of 8 is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(3, PuzzleType.Blocked, 3, 0)]
    [InlineData(4, PuzzleType.Simple, 0, 1)]
    [InlineData(10, PuzzleType.Bronze, 2, 2)]
    [InlineData(41, PuzzleType.Gold, 15, 4)]
    [InlineData(50, PuzzleType.Platinum, 0, 5)]
    public void FullGridsRaiseAPuzzleAndAllOfItIsSaved(int parts, PuzzleType level, int partsOver, int upgrades)
    {
        _game.LaunchPastTutorial();
        var raised = new List<int>();
        PuzzleItem.OnPuzzleUpgrade += raised.Add;
        Give(Radish, parts);
        // Copied before the relaunch, so the later comparison sets the parts as won against the
        // parts as loaded, order included. Counting them with Distinct also shows that no part was
        // won twice.
        var won = Puzzle(Radish).OpenedParts.ToList();
        _game.Relaunch();

        Assert.Equal(Enumerable.Repeat(Radish, upgrades), raised);
        Assert.Equal((level, partsOver), (Puzzle(Radish).Level, won.Distinct().Count()));
        Assert.Equal(won, Puzzle(Radish).OpenedParts);
        Assert.Equal(Math.Min(parts, 42), Puzzles.GetOpenedParts(Radish));
    }

    [Fact]
    public void TheFileKeepsItsLayout()
    {
        _game.LaunchPastTutorial();
        _game.RelaunchWithPuzzles((Carrot, PuzzleType.Platinum, []), (Radish, PuzzleType.Bronze, [7, 2]));
        // Forces the file to be written now, since the next line reads it back.
        Puzzles.MarkAsDirty(forceDump: true);
        var records = _game.ReadSave("puzzles")["puzzles"]!;

        // Platinum is the last level, so nextLevel is null and openedParts is left out. Comparing
        // raw text also pins the order of the properties, and for Radish the order of the parts.
        Assert.Equal("""{"idGoods":1,"curLevel":"Platinum","nextLevel":null}""", records["1"]!.ToJsonString());
        Assert.Equal(
            """{"idGoods":2,"curLevel":"Bronze","nextLevel":"Silver","openedParts":[7,2]}""", records["2"]!.ToJsonString());
    }

    [Fact]
    public void AFileWithoutHiddenGoodsShowsEveryPuzzleThatItHolds()
    {
        // The reader has to be lenient here: a level name in lower case, a part number given as a
        // string, and an unknown level, which falls back to Blocked. Parts 4 and 0 are open, so
        // seven of the nine remain.
        _game.WriteSave("puzzles", """{"puzzles":{"1":{"curLevel":"silver","openedParts":["4",0]},"9":{"curLevel":"?"}}}""");
        _game.LaunchPastTutorial();

        Assert.Equal([Carrot, Peacock], Available);
        Assert.Equal(PuzzleType.Silver, Puzzle(Carrot).Level);
        Assert.Equal([1, 2, 3, 5, 6, 7, 8], Puzzle(Carrot).UnopenedParts);
        Assert.Equal(PuzzleType.Blocked, Puzzle(Peacock).Level);
        Assert.False(WindowsController.GetWindowWithType<CindralSavesFixWindow>().Active);
    }

    [Fact]
    public void TheOlderLayoutIsReadAndMadeUpForOnce()
    {
        _game.WriteSave("puzzles", """
            {"commonBoxCount":2,"visible":{"1":{"curLevel":"Gold"}},"invisible":{"4":{"curLevel":"Bronze","openedParts":[3]}}}
            """);
        _game.LaunchPastTutorial();
        Assert.Equal([Carrot], Visible);
        // Bronze with one open part counts as 4 + 4 + 1 = 9, because the grids of the levels
        // already passed are included.
        Assert.Equal(9, Puzzles.GetOpenedParts(Tomato));

        _game.Finger.DoubleTap(_game.WaitFor<CindralSavesFixWindow>().MainButton);
        _game.Kill();
        _game.Launch();

        // The file held 2 boxes and the window adds the configured number. A second grant after
        // the restart would make this sum too high.
        Assert.Equal(2 + GameConfig.Instance.puzzleAndBoxes.CindralSavesFixBoxCount, Puzzles.BoxCount);
        Assert.Equal([Carrot], Visible);
        Assert.False(WindowsController.GetWindowWithType<CindralSavesFixWindow>().Active);
    }

    [Fact]
    public void UnlockingAllContentMakesEveryGoodsPlantableEvenWithAnEarlierFile()
    {
        _game.LaunchPastTutorial();
        // Leaves an earlier puzzles file behind, which the unlock must override.
        Give(Radish, 1);
        _game.RelaunchWithSave("profile", profile => profile["unlockAll"] = true);

        Assert.Equal(GoodsDataStorage.Instance.GetData().Count, Available.Count());
        Assert.Equal(Available.Count(), Puzzles.GetPuzzlesCountByType(PuzzleType.Simple));
    }

    [Fact]
    public void AnOlderProfileThatTookTheOfferGetsItsGoodsOnce()
    {
        _game.LaunchPastTutorial(profile => profile["specialOffer"] = true);
        _game.Relaunch();

        Assert.Contains(Peacock, Available);
        // The offer is granted on the first launch. A second grant on the relaunch would push the
        // count past 4.
        Assert.Equal(4, Puzzles.GetOpenedParts(Peacock));
    }

    [Fact]
    public void TheWindowCountsTheLevelsAndShowsEachBonus()
    {
        _game.LaunchPastTutorial();
        _game.RelaunchWithPuzzles((Carrot, PuzzleType.Bronze, [0, 4]), (Radish, PuzzleType.Platinum, []));
        var window = _game.Open<PuzzlesWindow>();
        var tiles = window.FindAll<PuzzleItemComponent>().ConvertAll(_game.Texts);
        var bronze = PuzzlesDataStorage.Instance[PuzzleType.Bronze].GoldMultiplier;

        // The first total fits Carrot and Radish, both past Blocked. The others fit one puzzle at
        // Bronze, none at Silver or Gold, and one at Platinum.
        Assert.Equal(["2/3", "1/3", "0/3", "0/3", "1/3"], _game.Texts(window).Where(text => text is [.., '/', '3']));
        Assert.Equal(["Carrot", $"+{bronze - 1}00%", "2/9"], tiles[0]);
        Assert.Equal(["Strawberry", "0/4"], tiles[2]);
    }

    /// <summary>
    /// The bonus is the factor less one, in percent, and from 10000 it is cut to whole thousands:
    /// 150 gives 14900, shown as 14k and not rounded up.
    /// </summary>
    [Theory]
    [InlineData(3, "+200%")]
    [InlineData(100, "+9900%")]
    [InlineData(101, "+10k%")]
    [InlineData(150, "+14k%")]
    public void ALargeBonusIsShortened(int factor, string text) => Assert.Equal(text, PuzzleItemView.BonusText(factor));

    private static PuzzleItem Puzzle(int goods) => Puzzles.GetPuzzleItemById(goods)!;

    /// <summary>
    /// Takes the goods first, whereas the manager's method takes the number of parts first.
    /// </summary>
    private static void Give(int goods, int parts) => Puzzles.AddPuzzleBoxFromLoginBonus(parts, goods, silent: true);
}
