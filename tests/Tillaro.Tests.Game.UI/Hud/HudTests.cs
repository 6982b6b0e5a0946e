/*
 * Checks which HUD elements are visible as gold, modes, editions and loaded videos change, and how
 * the counters, timers, rain and debug panel keep up. Many tests start from LaunchFarm and compare
 * Shown, which lets the screen settle and then lists the visible elements by short names. The
 * frame pacing test uses BriskShareOver instead, which draws frame after frame and measures how
 * many ask for the brisk pace. The game is reached through singletons, so each test launches it
 * first.
 */
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI.Hud;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// The names must stand in the order of the array in Shown, because the two strings are
    /// compared whole.
    /// </summary>
    private const string PlainFarm = "rake likes crop puzzles market cloud banjo phone";

    private readonly HeadlessGame _game = new();

    private static MainUIController Hud => MainUIController.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ButtonsAndCountersUnlockAsTheGoldGrows()
    {
        // The farm is put back to the first progress step. A video is loaded first because the
        // cloud and banjo buttons can stay hidden without one, whatever the gold.
        _game.LaunchPastTutorial(profile => profile["progress"] = "Start").WaitForVideo();
        var unlocks = GameConfig.Instance.progress;
        Assert.Equal("settings phone", Shown());

        // Each grant is the full threshold of its stage and is added to the gold already there, so
        // the total reaches the stage whatever the balance was.
        Profile.AddGold(unlocks.GoldForUpgradeMode);
        Assert.Equal("settings rake phone", Shown());
        // The gems counter appears one stage before its plus button; the seeds counter follows
        // only at the last stage.
        Assert.True(Hud.GemsTarget.ActiveInHierarchy && !Hud.GemsPlusButton.Active);

        Profile.AddGold(unlocks.GoldForMarketRainLikes);
        Assert.Equal("rake likes market cloud phone", Shown());
        Assert.True(Hud.GemsPlusButton.Active && !Hud.SeedsTarget.ActiveInHierarchy);

        Profile.AddGold(unlocks.GoldForBanjoManSeeds);
        Assert.Equal("rake likes market cloud banjo phone", Shown());
        Assert.True(Hud.SeedsPlusButton.ActiveInHierarchy);
        Assert.Contains(Profile.Gold.ToString(), _game.Texts());
    }

    [Fact]
    public void AWindowOverAModeReturnsToThatMode()
    {
        LaunchFarm();
        Assert.Equal(PlainFarm, Shown());

        _game.Finger.Tap(Hud.LikesButton);
        Assert.Equal("done", Shown());

        // The shop is opened from inside the like mode. Its window must hide the mode's tip, and
        // closing it must bring back the mode, not the plain farm.
        _game.Finger.Tap(Hud.GemsPlusButton);
        var market = _game.WaitFor<UpgradesWindow>();
        Assert.All(market.Rows, row => Assert.Equal(MarketItemType.InApp, row.Item?.GetItemType()));
        Assert.DoesNotContain(Localizer.Get("Hud/LikesTip"), _game.Texts());

        _game.Close(market);
        Assert.Equal("done", Shown());
        Assert.Contains(Localizer.Get("Hud/LikesTip"), _game.Texts());

        _game.Finger.Tap(Hud.CloseModeButton);
        Assert.Equal(PlainFarm, Shown());
    }

    [Theory]
    [InlineData(GameMode.Upgrade, "done")]
    [InlineData(GameMode.CollectCrop, "")]
    public void NeitherALoadedVideoNorAnUnlockBringsButtonsIntoAMode(GameMode mode, string shown)
    {
        _game.LaunchPastTutorial();
        _game.Field.GameMode = mode;

        // Both the video and the unlock arrive after the mode has begun. Either could reveal a
        // button, but the screen must keep just what the mode allows.
        _game.WaitForVideo();
        Profile.Progress = ProgressStep.Puzzles;

        Assert.Equal(shown, Shown());
    }

    /// <summary>
    /// With no video available, the default edition hides the cloud and the banjo man unless the
    /// device is a development one, while the Pro edition offers them regardless.
    /// </summary>
    [Theory]
    [InlineData(Edition.Default, false, false)]
    [InlineData(Edition.Default, true, true)]
    [InlineData(Edition.Pro, false, true)]
    public void WithoutVideosTheEventsAreOfferedOnlyWhereTheyNeedNone(Edition edition, bool isDevelopment, bool isOffered)
    {
        _game.Options = _game.Options with { Edition = edition };
        (_game.AdNetwork.FailsToLoad, _game.Device.IsDevelopment) = (true, isDevelopment);

        _game.LaunchPastTutorial().Wait(5);

        Assert.Equal((isOffered, isOffered), (Hud.GetRainButton().Active, Hud.GetBanjoButton().Active));
        Assert.Equal(isDevelopment, Hud.CheatsButton.Active);
    }

    [Fact]
    public void TheBoxBadgeCountsAndCatchesUpAfterAWindow()
    {
        LaunchFarm();
        // The starting count is read rather than assumed, so the expected badge is that count plus
        // 2, then plus 12 once the 10 boxes added behind the window are included.
        var boxes = PuzzleManager.Instance.BoxCount;

        PuzzleManager.Instance.AddBoxFromLoginBonus(2);
        Assert.Contains(FormattableString.Invariant($"{boxes + 2}"), _game.Texts(Hud.GetPuzzlesButton()));

        var window = _game.Open<SettingsWindow>();
        PuzzleManager.Instance.AddBoxFromLoginBonus(10);
        _game.Close(window);
        Assert.Contains(FormattableString.Invariant($"{boxes + 12}"), _game.Texts(Hud.GetPuzzlesButton()));
    }

    [Fact]
    public void TheRainFallsAndCountsDownAcrossARestartUntilItsEnd()
    {
        LaunchFarm();
        Profile.ActivateRain();

        // The absence is the remaining rain time less 90 seconds, so the rain has about 90 seconds
        // left after the restart. The timer then reaches 00:01:20 after about 10 seconds, within
        // the limit of 11.
        _game.Relaunch(Profile.GetRainTimeToEnd() - TimeSpan.FromSeconds(90));
        var rain = App.Stage.Root.FindAll<Rainfall>().Single();
        _game.WaitUntil(() => _game.Texts().Contains("00:01:20"), limitSeconds: 11);
        Assert.True(rain.Active);

        // One 90-second frame jumps past the roughly 80 seconds left, and the extra second lets
        // the HUD take down the rain and its timer.
        _game.Frame(90);
        _game.Wait(1);
        Assert.False(rain.Active);
        Assert.DoesNotContain(App.Stage.Root.FindAll<Countdown>(), timer => timer.ActiveInHierarchy);
    }

    /// <summary>
    /// A resting farm draws few frames, save while something on the screen moves too fast for them: the banjo man's
    /// strum, or rain, which is seen through a window's backdrop too.
    /// </summary>
    [Fact]
    public void TheStrumAndTheRainOnTheScreenAskForBriskFrames()
    {
        LaunchFarm();
        var dry = BriskShareOver(seconds: 8);

        Profile.ActivateRain();
        _game.Wait(1);
        var wet = BriskShareOver(seconds: 2);
        var market = _game.Open<UpgradesWindow>();
        var wetBehindAWindow = BriskShareOver(seconds: 2);
        _game.Close(market);

        // Rewinding by all the time that is left ends the rain at once, so the farm can be
        // measured dry again.
        Profile.RewindRainEndTime(Profile.GetRainTimeToEnd());
        _game.Wait(1);
        var afterTheRain = BriskShareOver(seconds: 8);
        Profile.ActivateBanjoOldman();
        _game.Wait(0.5);

        // The dry farm is measured over 8 seconds because the strum is brisk for only part of the
        // time; roughly 0.3 of the frames is expected. Rain must make the share exactly 1.
        Assert.InRange(dry, 0.25, 0.35);
        Assert.Equal([1, 1], [wet, wetBehindAWindow]);
        Assert.InRange(afterTheRain, 0.25, 0.35);
        Assert.Equal(1, BriskShareOver(seconds: 2));
    }

    [Fact]
    public void AVideoAddsTimeToTheLikes()
    {
        LaunchFarm();
        Profile.ActivateLikes();
        // The end time is noted before the video. The new end must be the old one plus a full
        // duration, so the time still left is kept, not replaced.
        var end = Profile.GetLikesEndTime();
        _game.Finger.Tap(Hud.LikesButton);
        _game.Wait(0.5);

        _game.Finger.Tap(Hud.LikesAddTimeButton);
        _game.WatchVideo();

        Assert.Equal(end + GameConfig.Instance.likes.GetLikesDuration(), Profile.GetLikesEndTime());
        Assert.Equal("done", Shown());
    }

    [Fact]
    public void TheBanjoManCountsDownHisLastSecondsAndEndsHisTune()
    {
        LaunchFarm();
        Profile.ActivateBanjoOldman();
        Assert.Equal("banjo", Shown());
        _game.Finger.Tap(Hud.GetBanjoButton());
        // The label is found by its opening text and then held by reference, since the countdown
        // replaces that text with numbers.
        var count = App.Stage.Root.FindAll<Label>().Single(label => label.Text == Localizer.Get("BanjoManTipStart"));
        var numbers = new List<string>();

        // The condition doubles as a sampler: each time it is evaluated it records the label's
        // text, until a window opens or 60 seconds pass.
        _game.WaitUntil(() => { numbers.Add(count.Text); return WindowsController.Instance.IsAnyWindowOpened(); }, 60);

        // Distinct drops the repeats and keeps the order of first appearance; Skip(1) removes the
        // opening tip, leaving 15 down to 0.
        Assert.Equal("15 14 13 12 11 10 9 8 7 6 5 4 3 2 1 0", string.Join(' ', numbers.Distinct().Skip(1)));
        Assert.IsType<BanjoEndWindow>(WindowsController.Instance.TopWindow);
        new ScriptedPlayer(_game).PlayUntil(() => _game.Field.GameMode == GameMode.Normal);
        Assert.Equal(PlainFarm, Shown());
    }

    [Fact]
    public void ATimedOfferLeavesTheDisplayWhenItsTimeIsUp()
    {
        _game.Configure = config => config.specialOffersSettings[0].withTimer = true;
        _game.LaunchPastTutorial();
        Profile.ResetOnCrop();
        _game.Wait(0.5);
        // The colon marks the timer among the button's texts, and there must be exactly one.
        Assert.Single(_game.Texts(Hud.SpecialOfferButton), text => text.Contains(':', StringComparison.Ordinal));

        _game.Frame(Profile.GetSpecialOfferTimeToEnd().TotalSeconds);
        _game.Wait(1.5);

        Assert.False(Hud.SpecialOfferButton.Active);
    }

    [Fact]
    public void TheSeedsCounterWaitsForTheSeedsOfACrop()
    {
        _game.LaunchPastTutorial();
        Profile.SaveSeedsBeforeCollectCrop();

        // Seeds added after the save must not reach the counter until the block is lifted, and
        // then they must show without any wait.
        Profile.AddSeeds(new InfInt(777));
        Assert.DoesNotContain("777", _game.Texts());

        Hud.BlockUpdateSeedsUI(false);
        Assert.Contains("777", _game.Texts());
    }

    [Fact]
    public void TheDebugPanelFollowsItsSwitch()
    {
        LaunchFarm();
        var panel = App.Stage.Root.FindAll<DebugPanel>().Single();
        GameConfig.Instance.IsDebugInfoShow = true;
        _game.Step();
        // The panel has four text columns, which are checked by their number of line breaks rather
        // than by their changing contents.
        Assert.Equal([12, 12, 12, 18], _game.Texts(panel).Select(column => column.Count(character => character == '\n')));

        var cheats = _game.Open<CheatsWindow>();
        // The switch is turned off while a window is open, and the panel must be gone once that
        // window has closed.
        GameConfig.Instance.IsDebugInfoShow = false;
        _game.Close(cheats);
        Assert.False(panel.Active);
    }

    /// <summary>The share of frames, each drawn, after which the farm asks for the brisk resting pace.</summary>
    private double BriskShareOver(double seconds)
    {
        using var screen = new StageRenderer(_game.Runtime, new RecordingGraphics());
        var (frames, brisk) = (0, 0);
        // The loop runs for the given time in frames of fixed length, rounding a partial frame up.
        // The time must be above zero, or the division at the end would be 0 / 0.
        for (; frames < seconds / HeadlessEngine.FrameSeconds; frames++)
        {
            _game.Frame(HeadlessEngine.FrameSeconds);
            // The frame is drawn before the flag is read, so each sample belongs to the frame just
            // built.
            screen.Build();
            brisk += _game.Runtime.HasBriskMotion ? 1 : 0;
        }

        // The cast prevents integer division: 3 brisk frames out of 10 give 0.3, not 0.
        return (double)brisk / frames;
    }

    private void LaunchFarm()
    {
        _game.LaunchThrivingFarm().WaitForVideo();
        _game.Wait(0.5);
    }

    /// <summary>What is on the screen once everything has come to rest.</summary>
    private string Shown()
    {
        // Each call moves the game on by 0.6 seconds, which matters in tests where a timer is
        // running.
        _game.Wait(0.6);
        (string Name, Node Node)[] elements =
        [
            ("settings", Hud.SettingsButton), ("rake", Hud.GetUpgradeSlotsButton()), ("likes", Hud.LikesButton),
            ("crop", Hud.GetCropButton()), ("puzzles", Hud.GetPuzzlesButton()), ("market", Hud.GetUpgradesButton()),
            ("done", Hud.CloseModeButton), ("cloud", Hud.GetRainButton()), ("banjo", Hud.GetBanjoButton()),
            ("phone", Hud.GetPhoneButton()),
        ];
        // ActiveInHierarchy also rules out an element whose own flag is on but whose parent is
        // hidden.
        return string.Join(' ', elements.Where(element => element.Node.ActiveInHierarchy).Select(element => element.Name));
    }
}
