/*
 * Exercises the window controller through real openings and closings: a window reopened in
 * mid-close, the counted wait window, and the main display's state under stacked windows.
 */
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI;

public sealed class WindowsTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().LaunchPastTutorial();

    private static WindowsController Windows => WindowsController.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWindowShownAgainWhileItClosesStaysAndTakesInput()
    {
        var window = _game.Open<SettingsWindow>();
        window.HideWindow();
        _game.Wait(0.1);
        // While closing, a window still counts as opened by its type but no longer as any open
        // window.
        Assert.True(Windows.IsWindowOpened(WindowType.Settings) && !Windows.IsAnyWindowOpened());

        WindowsController.Show<SettingsWindow>();
        // Long enough for the interrupted closing to have hidden the window, had it gone on.
        _game.Wait(1);
        Assert.True(window.IsVisible);

        _game.Close(window);
        Assert.False(window.Active);
    }

    [Fact]
    public void TheWaitWindowCountsItsCallersAndIgnoresAStrayHide()
    {
        // If this took the count to -1, two shows would make it 1 and the next hide would already
        // remove the window.
        Windows.HideWaitWindow();
        Windows.ShowWaitWindow();
        Windows.ShowWaitWindow();

        Windows.HideWaitWindow();
        Assert.IsType<WaitWindow>(Windows.TopWindow);

        Windows.HideWaitWindow();
        Assert.Null(Windows.TopWindow);
    }

    [Fact]
    public void TheDisplayReturnsOnlyWithTheLastWindow()
    {
        var (below, above) = (_game.Open<SettingsWindow>(), _game.Open<DevelopersWindow>());

        _game.Close(above);
        Assert.Equal(HUDState.WindowShow, MainUIController.Instance.State);

        _game.Close(below);
        Assert.Equal(HUDState.Normal, MainUIController.Instance.State);
    }
}
