/*
 * Checks single situations of the tutorial, such as resuming from a stored stage, opening windows
 * during a step and the timing of hand and texts. A test starts from a prepared save or lets
 * ScriptedPlayer play up to the step it needs, then taps and waits by itself and reads Step and
 * Hud. The waits add up and are placed around the moments under test, so changing one shifts the
 * checks after it.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Tests.Game.UI.Tutorial;

public sealed class TutorialStepTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static TutorialStepBase? Step => TutorialManager.Instance.ActiveStep;

    private static MainUIController Hud => MainUIController.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The save may hold a number in place of a stage name: "-7" leads to the same step as
    /// "FirstBlood", and "42" leaves no step active.
    /// </summary>
    [Theory]
    [InlineData("FirstBlood", typeof(ClickUpgradesButton))]
    [InlineData("-7", typeof(ClickUpgradesButton))]
    [InlineData("FirstCrop", typeof(ClickCropButton))]
    [InlineData("42", null)]
    public void StagesWhoseGoalIsMetArePassedOverInSilence(string stored, Type? step)
    {
        _game.LaunchThrivingFarm();

        _game.RelaunchWithSave("profile", profile => profile["tutorial"] = stored);

        Assert.Equal(step, Step?.GetType());
        // Stages passed over on loading must not be reported as if the player had just completed
        // them.
        Assert.DoesNotContain(_game.AnalyticsEvents, entry => entry.StartsWith("tutorial", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSettingsAndTheWindowsBehindThemWorkDuringAStep()
    {
        _game.Launch().Wait(0.5);

        _game.Finger.Tap(Hud.SettingsButton);
        var settings = _game.WaitFor<SettingsWindow>();
        // Aims at the farm beside the first slot while the settings are open; the tap must leave
        // them on top.
        _game.Finger.Tap(_game.Slot(0).ToWorld(new Vector2(-160, 0)));
        Assert.Same(settings, WindowsController.Instance.TopWindow);
        _game.Close(_game.Open<DevelopersWindow>());
        _game.Close(settings);

        // With both windows closed, the hand must again point at something that works: the tap
        // opens the slot's window and moves the tutorial on to PlantGoods.
        _game.Finger.Tap(Hud.TutorHand.WorldPosition);
        _game.WaitFor<BuySlotWindow>();
        Assert.IsType<PlantGoods>(Step);
        Assert.Equal(Localizer.Get("Tutorial/Step1"), Hud.TutorLabel.Text);
        Assert.NotNull(Hud.TutorLabel.Covered);
    }

    [Fact]
    public void TheHandComesBackASecondAfterGoldIsWaitingAgain()
    {
        _game.Launch();
        new ScriptedPlayer(_game).PlayUntil(() => ProfileManager.Instance.Gold >= new InfInt(2));

        _game.WaitUntil(() => _game.Slot(0).GetGoldAmount() > InfInt.Zero);
        // The two waits enclose the one second: the hand is still hidden after 0.9 and back after
        // 1.1.
        _game.Wait(0.9);
        Assert.False(Hud.IsHandVisible());

        _game.Wait(0.2);
        Assert.True(Hud.IsHandVisible());
        Assert.Equal(TutorialAnimations.FingerSlash, Hud.TutorHand.Animation);
    }

    [Fact]
    public void TheFirstThousandPointsOutOfTheUpgradeModeAndAlternatesItsTexts()
    {
        _game.Launch();
        new ScriptedPlayer(_game).PlayUntil(() => Step is CollectFirstThousand);
        _game.Wait(1);

        // Tapping where the hand points has to lead out of the upgrade mode.
        _game.Finger.Tap(Hud.TutorHand.WorldPosition);
        Assert.Equal(GameMode.Normal, _game.Field.GameMode);

        var (goal, hint) = (Localizer.Format("Tutorial/CollectGold", 1000), Localizer.Get("Tutorial/CollectGoldHint"));
        // Counted from the tap, the checks fall at 3.5, 4.5, 5.5 and 6.5 seconds: the hint is
        // there at the middle two and has given way to the goal at the last.
        foreach (var (seconds, text) in ((double, string)[])[(3.5, goal), (1, hint), (1, hint), (1, goal)])
        {
            _game.Wait(seconds);
            Assert.Equal(text, Hud.TutorLabel.Text);
            Assert.False(Hud.IsHandVisible());
        }
    }

    [Fact]
    public void AStageWaitsUntilTheBanjoManHasFinished()
    {
        _game.LaunchThrivingFarm();
        _game.RelaunchWithSave("profile", profile => profile["tutorial"] = "ActivateBanjo");
        _game.WaitForVideo();
        var player = new ScriptedPlayer(_game);

        player.PlayUntil(() => _game.Field.GameMode == GameMode.Banjo);
        _game.Wait(5);
        // Put into an InfInt of its own, so that the comparison below is with the amount before
        // the tap.
        var gold = new InfInt(ProfileManager.Instance.Gold);
        _game.Finger.Tap(_game.Slot(0));
        Assert.True(ProfileManager.Instance.Gold > gold);

        // Only now may the next step appear. While the banjo mode ran, the slots had to go on
        // paying out to taps.
        player.PlayUntil(() => Step is ClickCropButton);
    }

    [Fact]
    public void ThePhoneStaysSilentUntilTheCloudsStage()
    {
        // Sets the finished profile back to an earlier stage, from which the phone is still meant
        // to be silent.
        _game.LaunchPastTutorial(profile => profile["tutorial"] = "CollectFirstThousand");
        var phone = App.Stage.Root.FindAll<PhoneFigure>().Single();
        _game.Wait(1);
        // Coming back from a window must not set the phone ringing either.
        _game.Close(_game.Open<SettingsWindow>());

        _game.Finger.Tap(Hud.GetPhoneButton());
        // Both parts have to be false: no ringing, and no window opened by the tap.
        Assert.False(phone.IsRinging || WindowsController.Instance.IsAnyWindowOpened());

        new ScriptedPlayer(_game).PlayUntil(() => Step is CollectGold);
        _game.Wait(1);
        Assert.True(phone.IsRinging);
        _game.Finger.Tap(Hud.GetPhoneButton());
        Assert.Equal(WindowType.FacebookLoginBonusWindow, WindowsController.Instance.TopWindow?.GetWindowType());
    }
}
