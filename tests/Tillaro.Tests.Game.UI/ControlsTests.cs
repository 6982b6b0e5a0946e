/*
 * Checks three UI behaviours in a headless game: a HUD button that refuses taps while it hides,
 * tab captions whose style follows the selection, and window scale chosen by screen height. Each
 * test launches its own game before it reaches for any control, and disposes that game when it
 * ends.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI;

public sealed class ControlsTests
{
    [Fact]
    public void ADisplayButtonTakesNoClickWhileItFadesAndComesBackWhole()
    {
        using var game = new HeadlessGame().LaunchPastTutorial();
        var button = MainUIController.Instance.GetUpgradeSlotsButton();
        game.Wait(0.5);

        // The tap comes with no wait after Hide, so it lands during the fade and must leave the
        // mode at Normal.
        button.Hide();
        game.Finger.Tap(button);
        Assert.Equal(GameMode.Normal, game.Field.GameMode);

        button.Show();
        game.Wait(0.5);
        Assert.Equal((true, 1, Vector2.One), (button.Active, button.Alpha, button.Scale));
        game.Finger.Tap(button);
        Assert.Equal(GameMode.Upgrade, game.Field.GameMode);
    }

    [Fact]
    public void OnlyTheSelectedTabIsWrittenInInk()
    {
        using var game = new HeadlessGame().Launch();
        var strip = new TabStrip(600, 2);
        PlateButton[] tabs = [strip.AddTab("first", new Node()), strip.AddTab("second", new Node())];

        // Selecting 0 and then 1 takes the first tab through both styles, so its return to Caption
        // is checked too.
        strip.Select(0);
        strip.Select(1);

        Assert.Equal([Theme.Caption, Theme.Heading], tabs.Select(tab => tab.Caption.Style));
    }

    /// <summary>
    /// With a width of 1080, 2160 / 1080 is exactly 2 and counts as tall; 2159 falls just short.
    /// </summary>
    [Theory]
    [InlineData(2159, false)]
    [InlineData(2160, true)]
    public void WindowsTakeTheirTallScaleFromTwiceTheWidthOn(int height, bool isTall)
    {
        using var game = new HeadlessGame { ScreenSize = new Vector2(1080, height) };
        // The two factors differ, so a window that read the other one's setting would fail.
        game.Configure = config => config.screenAdaptivity.factor2Scale = new Vector2(0.9f);
        game.Configure += config => config.screenAdaptivity.factor2UpgradesWindowScale = new Vector2(0.8f);
        game.LaunchPastTutorial();

        Assert.Equal(isTall ? 0.9f : 1, ScaleOf<SettingsWindow>());
        Assert.Equal(isTall ? 0.8f : 1, ScaleOf<UpgradesWindow>());
        Assert.Equal(isTall, App.Camera.OrthographicSize == GameConfig.Instance.screenAdaptivity.factor2CameraSize);

        static float? ScaleOf<T>()
            where T : FramedWindow => WindowsController.GetWindowWithType<T>().CloseButton.Parent?.Scale.X;
    }
}
