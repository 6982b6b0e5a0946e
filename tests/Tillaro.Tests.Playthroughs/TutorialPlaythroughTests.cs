/*
 * Plays the tutorial from the start to a chosen stage and checks that no player gets stuck,
 * whether they follow it, leave, resize the window, lose their gold or tap at random. Launch sets
 * the edition before starting the game, and ScriptedPlayer then makes the moves while calling back
 * into the test. PlayUntil calls back repeatedly along the way; AtEveryStepUntil narrows that to
 * once for each new step. Step, Profile and Hud look up their singletons at every use, which keeps
 * them right when a test relaunches the game midway.
 */
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Tests.Game.UI.Tutorial;

public sealed class TutorialPlaythroughTests : IDisposable
{
    /// <summary>
    /// Class names of the steps in the order they become active. A name that occurs twice in a row
    /// stands for two separate step objects, as with CollectGoldFromSlot. Adding, removing or
    /// moving a step means changing this text.
    /// </summary>
    private const string Lesson =
        "ClickFarmSlot OpenWindow PlantGoods CollectGoldFromSlot CollectGoldFromSlot ClickUpgradeSlotsButton UpgradeSlot "
        + "CollectFirstThousand ClickUpgradesButton OpenWindow BuyFirstAvailableUpgrade ClickCloud OpenWindow BanjoRainWatchAds "
        + "CollectGold ClickBanjoMan OpenWindow BanjoRainWatchAds UnlockCrop ClickCropButton OpenWindow StartCrop Crop "
        + "ClickPuzzlesButton OpenWindow ClickBoxTabButton ClickOpenBoxButton BuySlots";

    private readonly HeadlessGame _game = new();
    private readonly ScriptedPlayer _player;

    /// <summary>
    /// Made here because a C# field initialiser may not refer to another instance field.
    /// </summary>
    public TutorialPlaythroughTests() => _player = new ScriptedPlayer(_game);

    private static TutorialStepBase? Step => TutorialManager.Instance.ActiveStep;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static MainUIController Hud => MainUIController.Instance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Edition.Default)]
    [InlineData(Edition.Pro)]
    [InlineData(Edition.FreePro)]
    public void ANewPlayerIsLedThroughEveryStep(Edition edition)
    {
        Launch(edition);
        var steps = new List<string>();

        AtEveryStepUntil(TutorialStep.Completed, step => steps.Add(step.GetType().Name));

        Assert.Equal(Lesson, string.Join(' ', steps));
        Assert.True(Profile.Seeds > InfInt.Zero);
        Assert.Equal("Completed", (string?)_game.ReadSave("profile")["tutorial"]);
        Assert.Null(Hud.TutorLabel.Covered);
        Assert.Equal(4, _game.AnalyticsEvents.Count(entry => entry == "tutorial_steps id=OpenPuzzles"));
    }

    [Theory]
    [InlineData(Edition.Default, false)]
    [InlineData(Edition.Pro, false)]
    [InlineData(Edition.FreePro, false)]
    [InlineData(Edition.Default, true)]
    public void ItCanBeFinishedByAPlayerWhoLeavesAtEveryStep(Edition edition, bool isKilled)
    {
        Launch(edition);
        // Remembers the situations already left. Without it the game would be relaunched at every
        // callback and the player would never get on. Tuples compare by value, even when boxed as
        // objects.
        var seen = new HashSet<object>();

        _player.PlayUntil(() => Profile.TutorialState == TutorialStep.Completed, () =>
        {
            var mode = _game.Field.GameMode;
            // While the crop is being collected, each harvested plot makes a new situation, so the
            // player also leaves between plots. Elsewhere the constant -1 keeps the number of
            // goods from mattering.
            var plotsLeft = mode == GameMode.CollectCrop ? _game.Field.CountSlotsWithGoods() : -1;
            var window = WindowsController.Instance.FrontWindow?.GetType();
            if (!seen.Add((Profile.TutorialState, Step?.GetType(), window, mode, plotsLeft)))
                return;

            // One player starts again without any orderly quit, the other comes back after nine
            // hours away.
            if (isKilled)
                _game.Launch();
            else
                _game.Relaunch(TimeSpan.FromHours(9));
        });

        Assert.True(Profile.FirstCropCollected);
        Assert.True(Profile.Seeds > InfInt.Zero);
    }

    [Fact]
    public void WindowsThatOpenByThemselvesCanBeClosedAtEveryStep()
    {
        Launch();

        AtEveryStepUntil(TutorialStep.BuyEmAll, step =>
        {
            var notice = _game.Open<NoAdWindow>();
            var rateUs = _game.Open<RateUsWindow>();
            // Read only once both windows are open, since opening them may itself change the
            // active step. This is the one that has to be waiting unchanged after they close.
            var waiting = Step;
            Assert.False(Hud.IsHandVisible());
            Assert.Null(Hud.TutorLabel.Covered);

            // Closed in reverse order, the upper window first.
            _game.Close(rateUs);
            _game.Close(notice);

            Assert.False(rateUs.Active || notice.Active, $"Trapped at {step}");
            Assert.Same(waiting, Step);
        });
    }

    [Fact]
    public void TheHandStaysOnTheOnlyThingThatCanBeTouchedAsTheWindowIsResized()
    {
        Launch();
        var pointedSteps = new HashSet<TutorialStepBase>();

        _player.PlayUntil(() => Profile.TutorialState == TutorialStep.BuyEmAll, () =>
        {
            var isPointing = Hud.IsHandVisible() && !Hud.TutorHand.IsMoving;
            // The pattern also rejects a missing step. Add comes last on purpose: a step is marked
            // as done only when the hand is visible and at rest, so one whose hand is still moving
            // gets another chance at a later callback.
            if (Step is not { IsFreePlay: false } step || !isPointing || !pointedSteps.Add(step))
                return;

            _game.DismissInterstitial();
            // A wide, a very narrow and a portrait window; play continues in the last size.
            foreach (var size in (Vector2[])[new(1920, 1080), new(500, 1250), new(1080, 1920)])
            {
                _game.Runtime.Camera.ScreenSize = size;
                _game.Step(2);
                var target = App.Input.HitTest(Hud.TutorHand.WorldPosition);
                Assert.True(target is not null, $"{step} points at nothing in {size}");
                Assert.False(Hud.TutorLabel.Covered?.Contains(Hud.TutorHand.WorldPosition) == true, $"{step} covers its target");
                // Apart from the permitted ways out, the samples over the whole screen must find
                // one node, the one under the hand.
                Assert.Equal([target], Touchable().Where(node => !IsWayOut(step, node)));
            }
        });

        // Guards against a test that checks nothing: were the hand no longer seen at rest, the
        // callback would return early each time and everything above would pass.
        Assert.Equal(17, pointedSteps.Count);
    }

    [Fact]
    public void ItNeedsNeitherAVideoNorABox()
    {
        // No boxes to start with, none with the first crop and a negative chance for later ones,
        // so that none can arrive; the count at the end confirms it.
        _game.Configure = config =>
            (config.startResources.nonProStartBoxes, config.FirstCropBoxCount, config.puzzleAndBoxes.BoxCropChance) = (0, 0, -1);
        _game.AdNetwork.FailsToLoad = true;
        Launch();
        var steps = new List<TutorialStepBase>();

        AtEveryStepUntil(TutorialStep.BuyEmAll, steps.Add);

        // Both steps that offer a video still come and are passed, although no advertisement loads
        // and no rain starts.
        Assert.Equal(2, steps.OfType<BanjoRainWatchAds>().Count());
        Assert.False(Profile.IsRainActive());
        Assert.Equal(0, PuzzleManager.Instance.GetBoxesCount());
        // With no box to open, the lesson has to end at the tab and must not ask for the next tap.
        Assert.IsType<ClickBoxTabButton>(steps[^1]);
    }

    [Fact]
    public void AStepWhoseGoldOrWindowIsGoneIsPlannedAnew()
    {
        Launch();
        var disturbed = new HashSet<Type>();

        AtEveryStepUntil(TutorialStep.BuyEmAll, step =>
        {
            // Disturbs each kind of step only once. The step planned anew is another object and is
            // reported again, so disturbing it each time could go on for ever.
            if (!disturbed.Add(step.GetType()))
                return;

            // Adding the negative balance leaves exactly zero, too little for the upgrade these
            // steps lead to.
            if (step is UpgradeSlot or ClickUpgradesButton)
                Profile.AddGold(-Profile.Gold);
            else if (step is ClickCloud)
                _game.Field.GameMode = GameMode.Upgrade;
            else if (step.Window is not null)
                WindowsController.Instance.TopWindow?.HideWindow();
        });

        Assert.True(Profile.FirstCropCollected);
    }

    [Theory]
    [InlineData(Edition.Default)]
    [InlineData(Edition.Pro)]
    public void StrayTapsAndSwipesTrapNobody(Edition edition)
    {
        Launch(edition);
        // The fixed seed makes the stray taps repeatable. They fall in a field of 1080 by 1920
        // centred on the origin.
        var dice = new Dice(new Random(7));
        Vector2 Anywhere() => new(dice.Range(-540f, 540), dice.Range(-960f, 960));

        _player.PlayUntil(() => Profile.TutorialState == TutorialStep.Completed, () =>
        {
            _game.Finger.Tap(Anywhere());
            _game.Finger.Swipe(Anywhere(), Anywhere(), frames: 2);
        });

        Assert.DoesNotContain("Stranded", _game.GameLog, StringComparison.Ordinal);
    }

    /// <summary>
    /// Nodes that may be touched besides the target: the settings button during a step with a
    /// target tag, and a node named "Close" while a video is offered.
    /// </summary>
    private static bool IsWayOut(TutorialStepBase step, Node node) =>
        (step.TargetTag is not null && node == Hud.SettingsButton) || (step is BanjoRainWatchAds && node.Name == "Close");

    /// <summary>
    /// Samples the screen in steps of 80: 14 columns from x = -520 to 520, over the visible height,
    /// which changes with the window size. The set keeps a node once however many samples hit it.
    /// </summary>
    private static HashSet<Node> Touchable()
    {
        var (visible, found) = (App.Camera.Visible, new HashSet<Node>());
        for (var x = -520; x < 540; x += 80)
        {
            for (var y = visible.Min.Y; y < visible.Max.Y; y += 80)
            {
                if (App.Input.HitTest(new Vector2(x, y)) is { } node)
                    found.Add(node);
            }
        }

        return found;
    }

    private void Launch(Edition edition = Edition.Default)
    {
        _game.Options = _game.Options with { Edition = edition };
        _game.Launch();
    }

    private void AtEveryStepUntil(TutorialStep stage, Action<TutorialStepBase> act)
    {
        TutorialStepBase? last = null;
        // Compares with >=, so a stage that is jumped over still ends the play.
        _player.PlayUntil(() => Profile.TutorialState >= stage, () =>
        {
            // Steps are told apart as objects, so two of the same class in a row are both
            // reported. The new step is stored before act runs, and a moment without a step is
            // ignored.
            if (Step is { } step && step != last)
                act(last = step);
        });
    }
}
