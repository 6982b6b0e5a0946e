using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Tests.Game.UI;

public sealed class EscapeKeyTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static WindowsController Windows => WindowsController.Instance;

    private static TutorialStepBase? Step => TutorialManager.Instance.ActiveStep;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EscapeClosesTheTopWindowAsItsCloseButtonDoes()
    {
        _game.LaunchPastTutorial();
        var settings = _game.Open<SettingsWindow>();
        WindowsController.GetWindowWithType<RateUsWindow>().SetRateCondition(GameRateCondition.FirstCrop);
        _game.Open<RateUsWindow>();

        _game.PressEscape();
        _game.Wait(0.3);
        Assert.Same(settings, Windows.TopWindow);
        Assert.True(ProfileManager.Instance.GameIsRated);
        Assert.Contains("RedCross", _game.Telemetry[^1].ToJsonString());

        _game.PressEscape();
        Assert.False(Windows.IsAnyWindowOpened());
    }

    [Fact]
    public void EscapeIsRefusedWhereTheTutorialRefusesTheCloseButton()
    {
        _game.Launch().Wait(0.5);
        _game.Finger.Tap(MainUIController.Instance.TutorHand.WorldPosition);
        var planting = _game.WaitFor<BuySlotWindow>();
        Assert.IsType<PlantGoods>(Step);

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
        _game.WaitUntil(() => Step is ClickCloud && !MainUIController.Instance.IsCloudMoving());
        _game.Finger.Tap(MainUIController.Instance.GetRainButton());
        _game.WaitFor<BanjoWindow>();
        _game.WaitUntil(() => Step is BanjoRainWatchAds);

        _game.PressEscape();

        Assert.False(Windows.IsAnyWindowOpened());
        Assert.Equal(TutorialStep.Collect10K, ProfileManager.Instance.TutorialState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeOnTheBareFarmDoesNothing(bool isTutorialDone)
    {
        _ = isTutorialDone ? _game.LaunchPastTutorial() : _game.Launch();
        _game.Wait(0.5);
        var step = Step;

        _game.PressEscape();
        _game.Wait(0.5);

        Assert.False(Windows.IsAnyWindowOpened());
        Assert.True(_game.Slot(0).IsEmpty());
        Assert.Same(step, Step);
    }
}
