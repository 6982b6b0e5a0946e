/*
 * Plays a crop through the headless game, from the wait for the crop timer to the seeds that the
 * truck brings. Each test launches a thriving farm and then relaunches it without its saved timer,
 * so that the wait is running again. The tests act through taps and read both the profile and the
 * texts on screen, because the two differ until the truck has left.
 */
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Tests.Game.Farm;

public sealed class CropTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameControllerN Farm => GameControllerN.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACropPaysItsSeedsOnceAndTheCounterWaitsForTheTruck()
    {
        _game.LaunchThrivingFarm();
        RestartCropTimer();
        _game.Wait(1);
        _game.StartCrop();
        // Both amounts are taken before the harvest, since the finish changes the seeds and
        // empties the gold.
        var (before, earned) = (new InfInt(Profile.Seeds), Profile.CalculateSeedsAvailabe());
        var counter = MainUIController.Instance.SeedsTarget.Parent;
        var truck = App.Stage.Root.FindAll<CarFX>().Single();
        Assert.True(earned > InfInt.Zero);

        // The second tap of the pair must add nothing: the seeds grow by one payment, not two.
        _game.Finger.DoubleTap(_game.FinishHarvest().MainButton);
        Assert.Equal((before + earned, InfInt.Zero, false), (Profile.Seeds, Profile.Gold, UserData.Instance.Lock));

        Assert.Contains(earned.ToString(), _game.Texts(_game.WaitFor<CollectCropSplash>()));
        // The profile already holds the new sum here, while the counter still shows the old one.
        _game.WaitUntil(() => truck.State == CarFXState.SeedsIn);
        Assert.Equal(GameMode.Normal, Farm.GameMode);
        Assert.Contains(before.ToString(), _game.Texts(counter));

        _game.WaitUntil(() => !truck.Active);
        Assert.Contains(Profile.Seeds.ToString(), _game.Texts(counter));
        Assert.DoesNotContain(App.Stage.Root.FindAll<CropDropComponent>(), drop => drop.Active);
    }

    [Theory]
    [InlineData(Edition.Default, TutorialStep.Completed, false)]
    [InlineData(Edition.FreePro, TutorialStep.Completed, false)]
    [InlineData(Edition.Pro, TutorialStep.Completed, true)]
    [InlineData(Edition.Default, TutorialStep.FirstCrop, true)]
    public void OnlyTheProEditionAndTheFirstCropNeedNotWait(Edition edition, TutorialStep stage, bool isOffered)
    {
        _game.Options = _game.Options with { Edition = edition };
        _game.LaunchThrivingFarm();
        RestartCropTimer();
        Profile.TutorialState = stage;
        // A wait above zero proves that an offered button comes from the edition or the tutorial
        // step, not from a timer that has run out.
        var wait = Profile.GetTimeToUnclockCrop();
        Assert.True(wait > TimeSpan.Zero);

        var window = _game.Open<CollectCropWindow>();
        Assert.Equal(isOffered, window.GetCollectButton().ActiveInHierarchy);
        Assert.Equal(!isOffered, _game.Texts(window).Contains(Localizer.Get("CollectCropSkipButton")));

        // Once the wait is over, all four rows offer the button in the window that stayed open.
        _game.Clock.Advance(wait);
        _game.Wait(1.1);
        Assert.True(window.GetCollectButton().ActiveInHierarchy);
    }

    [Fact]
    public void SkippingTheWaitTakesAWholeVideoUnlessAdsAreOff()
    {
        _game.LaunchThrivingFarm();
        RestartCropTimer();
        _game.WaitForVideo();
        _game.Open<CollectCropWindow>();

        _game.Finger.TapText("CollectCropSkipButton");
        _game.CloseVideoEarly();
        Assert.Equal(GameMode.Normal, Farm.GameMode);

        // With ads off the same button starts the crop at once and clears the rest of the wait.
        GameConfig.Instance.IsAdsEnabled = false;
        _game.Finger.TapText("CollectCropSkipButton");
        Assert.Equal((GameMode.CollectCrop, TimeSpan.Zero), (Farm.GameMode, Profile.GetTimeToUnclockCrop()));
    }

    private void RestartCropTimer() => _game.RelaunchWithSave("profile", profile => profile.Remove("cropTimerStart"));
}
