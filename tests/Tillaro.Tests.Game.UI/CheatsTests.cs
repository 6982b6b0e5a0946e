/*
 * Drives the cheats window of a headless game, mostly by finger as a player would, and checks the
 * profile, the flags and the status line it leaves. The later tests call for a wipe, a skipped
 * tutorial or unlocked content, each of which restarts the game. They therefore wait for the farm
 * before they go on, and look at managers through their Instance again.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Tests.Game.UI;

public sealed class CheatsTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static ProfileManager Profile => ProfileManager.Instance;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gold is given as the full total, which starts at 0 after the tutorial, while gems are given
    /// as the amount added. The first sum has 21 digits, more than a long can hold. A refused gold
    /// entry says so, but a refused gem entry leaves the status empty.
    /// </summary>
    [Theory]
    [InlineData("Add gold", "123456789012345678901", "123456789012345678901", 0, "> GOLD ADDED")]
    [InlineData("Add gold", "1e9", "0", 0, "> GOLD IS NOT A NUMBER")]
    [InlineData("Add gems", "40", "0", 40, "> GEMS ADDED")]
    [InlineData("Add gems", "1.5", "0", 0, "")]
    [InlineData("+1 dd gold", "", "1000000000000000000000000", 0, "> 1 dd GOLD ADDED")]
    public void OnlyAWholeNumberIsAdded(string button, string typed, string gold, int addedGems, string status)
    {
        var window = _game.LaunchPastTutorial().Open<CheatsWindow>();
        var gems = Profile.Gems;

        _game.Finger.Tap(button == "Add gems" ? window.GemsInput : window.GoldInput);
        _game.Finger.Type(typed);
        Tap(window, button);

        Assert.Equal((gold, gems + addedGems, status), (Profile.Gold.ToFullString(), Profile.Gems, window.Status.Text));
        // Red is for refusals only, so the colour must agree with the text in both directions.
        Assert.Equal(status.Contains("NOT"), window.Status.Color == Theme.Red);
    }

    [Fact]
    public void TheSwitchesShowTheFlagsWithoutAWordAndChangeThem()
    {
        var window = _game.LaunchPastTutorial().Open<CheatsWindow>();
        var config = GameConfig.Instance;
        _game.Close(window);
        // The flag changes while the window is closed, so the switch can be right only if opening
        // reads it afresh. Showing it must not count as a tap, hence the empty status.
        config.IsDebugInfoShow = true;
        _game.Open<CheatsWindow>();
        Assert.Equal((true, ""), (window.DebugShowSwitch.IsOn, window.Status.Text));

        _game.Finger.Tap(window.DebugShowSwitch);
        _game.Finger.Tap(window.TimeProtectSwitch);
        _game.Wait(1);
        _game.Finger.Tap(window.AdsSwitch);
        // The message is still at full strength 0.6 seconds after the last tap and gone at 1.3, so
        // these waits depend on how long it stays.
        _game.Wait(0.6);

        Assert.False(config.IsAdsEnabled || config.IsDebugInfoShow || config.IsTimeProtected);
        Assert.Equal(("> ADS STATUS = False", 1), (window.Status.Text, window.Status.Alpha));
        _game.Wait(0.7);
        Assert.Equal(0, window.Status.Alpha);
    }

    [Fact]
    public void AWipeLeavesNothingOfWhatWasSavedOrAboutToBe()
    {
        var window = _game.LaunchPastTutorial().Open<CheatsWindow>();
        var startGems = Profile.Gems;
        _game.DealQuests();
        // Takes the bonus so that being able to collect it after the wipe means something.
        LoginBonusManager.Instance.CollectBonus(LoginBonusManager.Instance.GetAllBonuses()[0]);
        _game.Wait(1);
        Profile.AddGems(1000, false);
        // The first thousand gems go into a forced dump and the second stay waiting, so the wipe
        // meets both saved and unsaved progress.
        UserData.Instance.DumpManagers(force: true);
        Profile.AddGems(1000, false);
        Assert.True(Profile.SaveFile.IsWaiting);

        CheatsWindow.OnResetButton();
        // Minimising and flushing give the old state two chances to be written back; the saves
        // folder must stay empty through both.
        _game.Minimise(TimeSpan.FromSeconds(1));
        App.Files.Flush();

        Assert.Empty(_game.Disk.List(Helper.GetGameSavesPath()));
        _game.WaitForFarm();
        Assert.True(window.IsDestroyed);
        Assert.Equal((startGems, TutorialStep.FirstBlood), (Profile.Gems, Profile.TutorialState));
        Assert.True(LoginBonusManager.Instance.CanCollectBonus());
        Assert.Empty(DailyQuestsManager.Instance.GetAllQuests());
        Assert.NotEmpty(_game.DealQuests());
    }

    [Fact]
    public void AfterAWipeTheFirstCropBringsItsBoxesAgain()
    {
        // Set before the launch, so that the first life already runs with it.
        _game.Configure = config => config.puzzleAndBoxes.BoxCropChance = -1;
        _game.Launch();
        var firstLife = Harvest();

        CheatsWindow.OnResetButton();
        _game.WaitForFarm();

        // The same nine slots must give the same number of boxes, which fails if the wipe leaves
        // any count of earlier crops behind.
        Assert.Equal(firstLife, Harvest());

        static int Harvest()
        {
            for (var slot = 0; slot < 9; slot++)
                PuzzleManager.Instance.CollectBoxFromSlot(slot);

            return PuzzleManager.Instance.BoxCount;
        }
    }

    [Fact]
    public void SkippingTheTutorialAndUnlockingAllLastBeyondTheirRestarts()
    {
        _game.Launch();
        CheatsWindow.SkipTutorial();
        _game.WaitForFarm();
        var window = _game.Open<CheatsWindow>();
        Assert.False(window.SkipTutorialButton.Active);
        // Makes sure that something is still hidden, or the empty list at the end would show
        // nothing.
        Assert.NotEmpty(PuzzleManager.Instance.GetInvisibleIds());

        _game.Finger.Tap(window.UnlockContentButton);
        _game.WaitForFarm();
        // The window is opened anew, as the one tapped belongs to the game before the restart.
        Assert.False(_game.Open<CheatsWindow>().UnlockContentButton.Interactable);

        // Another launch shows that both changes were saved and did not just live in memory.
        _game.Relaunch();
        Assert.Equal((TutorialStep.Completed, ProgressStep.Puzzles), (Profile.TutorialState, Profile.Progress));
        Assert.Empty(PuzzleManager.Instance.GetInvisibleIds());
    }

    /// <summary>
    /// Single makes the test fail if no button, or more than one, has the caption.
    /// </summary>
    private void Tap(CheatsWindow window, string caption) =>
        _game.Finger.Tap(window.FindAll<PlateButton>().Single(button => button.Caption.Text == caption));
}
