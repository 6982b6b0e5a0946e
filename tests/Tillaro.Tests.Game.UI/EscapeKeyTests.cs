/*
 * Checks what Escape does on each kind of screen: it closes a window as the close button would,
 * leaves modes and overlays without granting their reward, and does nothing on the bare farm or
 * where the tutorial forbids leaving. Each test brings the game to a state, presses Escape, lets
 * time pass where needed and reads the singletons. For screens without a close button, an opener
 * sets the screen up and returns a condition that tells whether it was left.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Tests.Game.UI;

public sealed class EscapeKeyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case starts with its
    /// own game, and Dispose ends it.
    /// </summary>
    private readonly HeadlessGame _game = new();

    private static WindowsController Windows => WindowsController.Instance;

    private static TutorialStepBase? Step => TutorialManager.Instance.ActiveStep;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EscapeClosesTheTopWindowAsItsCloseButtonDoes()
    {
        _game.LaunchPastTutorial();
        var settings = _game.Open<SettingsWindow>();
        // The condition is set before the prompt opens over the settings, which gives Escape two
        // windows to close one at a time.
        WindowsController.GetWindowWithType<RateUsWindow>().SetRateCondition(GameRateCondition.FirstCrop);
        _game.Open<RateUsWindow>();

        _game.PressEscape();
        _game.Wait(0.3);
        Assert.Same(settings, Windows.TopWindow);
        Assert.True(ProfileManager.Instance.GameIsRated);
        // The last telemetry entry must name RedCross: Escape has to count as that answer and mark
        // the game as rated, not merely hide the window.
        Assert.Contains("RedCross", _game.Telemetry[^1].ToJsonString());

        _game.PressEscape();
        Assert.False(Windows.IsAnyWindowOpened());
    }

    [Fact]
    public void EscapeIsRefusedWhereTheTutorialRefusesTheCloseButton()
    {
        _game.Launch().Wait(0.5);
        // The tutorial hand points at the place to tap, and tapping there opens the planting
        // window.
        _game.Finger.Tap(MainUIController.Instance.TutorHand.WorldPosition);
        var planting = _game.WaitFor<BuySlotWindow>();
        Assert.IsType<PlantGoods>(Step);

        // The close button and Escape are both tried in the same step, so the test shows that the
        // two are refused alike.
        _game.Finger.Tap(planting.CloseButton);
        _game.PressEscape();
        _game.Wait(0.5);

        Assert.Same(planting, Windows.TopWindow);
        Assert.IsType<PlantGoods>(Step);
    }

    [Fact]
    public void EscapeGoesWhereTheTutorialLetsTheCloseButtonBe()
    {
        _game.LaunchPastTutorial(profile => profile["tutorial"] = nameof(TutorialStep.ActivateCloud));
        // The tap on the cloud must wait until the step asks for it and the cloud has stopped
        // moving.
        _game.WaitUntil(() => Step is ClickCloud && !MainUIController.Instance.IsCloudMoving());
        _game.Finger.Tap(MainUIController.Instance.GetRainButton());
        _game.WaitFor<BanjoWindow>();
        _game.WaitUntil(() => Step is BanjoRainWatchAds);

        _game.PressEscape();

        Assert.False(Windows.IsAnyWindowOpened());
        // Leaving this window also moves the tutorial on, so the stored state is checked as well
        // as the closed window.
        Assert.Equal(TutorialStep.Collect10K, ProfileManager.Instance.TutorialState);
    }

    /// <summary>Screens whose way back is not a window's close button, each opened over a farm past the tutorial.</summary>
    public static TheoryData<string> WaysBack =>
        ["store checkout", "like mode", "upgrade mode", "login", "video", "postcard", "puzzle piece"];

    [Theory]
    [MemberData(nameof(WaysBack))]
    public void EscapeTakesTheOneWayBackThatTheScreenOffers(string screen)
    {
        // Starting with no gems lets the checkout case prove that nothing was bought: its
        // condition requires the balance to be still 0.
        _game.LaunchPastTutorial(profile => profile["gems"] = 0);
        _game.Wait(0.5);
        Func<bool> tookTheWayBack = screen switch
        {
            "store checkout" => OpenCheckout(),
            "like mode" => Enter(GameMode.Like),
            "upgrade mode" => Enter(GameMode.Upgrade),
            "login" => OpenLogin(),
            "video" => OpenVideo(),
            "postcard" => OpenPostcard(),
            "puzzle piece" => OpenBox(),
            _ => throw new ArgumentOutOfRangeException(nameof(screen)),
        };
        // The condition must be false before the key is pressed; otherwise a screen that never
        // opened would pass the final check.
        Assert.False(tookTheWayBack());

        _game.PressEscape();
        _game.Wait(1);

        Assert.True(tookTheWayBack());
    }

    [Fact]
    public void EscapeIsRefusedWhereTheTutorialKeepsAModeOn()
    {
        _game.Launch();
        // The scripted player goes through the tutorial up to the step that holds the farm in
        // upgrade mode.
        new ScriptedPlayer(_game).PlayUntil(() => Step is UpgradeSlot);

        _game.PressEscape();
        _game.Wait(0.5);

        Assert.Equal(GameMode.Upgrade, _game.Field.GameMode);
        Assert.IsType<UpgradeSlot>(Step);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeOnTheBareFarmDoesNothing(bool isTutorialDone)
    {
        _ = isTutorialDone ? _game.LaunchPastTutorial() : _game.Launch();
        _game.Wait(0.5);
        // The step is compared by reference before and after. Two nulls also count as the same, so
        // the check holds when no step is active.
        var step = Step;

        _game.PressEscape();
        _game.Wait(0.5);

        Assert.False(Windows.IsAnyWindowOpened());
        Assert.True(_game.Slot(0).IsEmpty());
        Assert.Same(step, Step);
    }

    private Func<bool> OpenCheckout()
    {
        StorePayment.Buy(GameData.Instance.inAppLotsData.Lots[1].ItemId);
        _game.Wait(0.5);
        Assert.IsType<StoreOverlay>(Overlay.Top);
        // Leaving the checkout means both that the overlay is gone and that no gems were credited.
        return () => Overlay.Top is null && ProfileManager.Instance.Gems == 0;
    }

    private Func<bool> Enter(GameMode mode)
    {
        // The mode is set directly, so these cases don't depend on the HUD buttons that normally
        // lead to it.
        _game.Field.GameMode = mode;
        _game.Wait(0.5);
        return () => _game.Field.GameMode == GameMode.Normal;
    }

    private Func<bool> OpenLogin()
    {
        SocialInterface.Instance.Login();
        _game.WaitForOverlay<LoginDialog>();
        return () => Overlay.Top is null && !SocialInterface.Instance.IsLoggedIn;
    }

    private Func<bool> OpenVideo()
    {
        // A video has to be loaded before it can be shown. The returned condition also requires
        // that the likes stay inactive, since a video left early earns no reward.
        _game.WaitForVideo();
        AdsManager.Instance.ShowVideo(VideoType.Likes);
        _game.Wait(0.5);
        Assert.IsType<VideoOverlay>(Overlay.Top);
        return () => Overlay.Top is null && !ProfileManager.Instance.IsLikesActive();
    }

    private Func<bool> OpenBox()
    {
        PuzzleManager.Instance.AddBoxFromLoginBonus(1);
        PuzzleManager.Instance.OpenBox();
        _game.WatchBox();
        return () => !Windows.IsAnyWindowOpened();
    }

    /// <summary>The postcard comes over a window, and Escape puts away the postcard only.</summary>
    private Func<bool> OpenPostcard()
    {
        // The loop advances the game by 185 seconds in one-second frames before the window is
        // shown, and the interstitial is then expected on top of that window.
        for (var second = 0; second < 185; second++)
            _game.Frame(1);

        WindowsController.Show<NoAdWindow>();
        _game.Wait(0.5);
        Assert.IsType<InterstitialOverlay>(Overlay.Top);
        // The window underneath must survive, so a single Escape that closed both would fail.
        return () => Overlay.Top is null && Windows.TopWindow is NoAdWindow;
    }
}
