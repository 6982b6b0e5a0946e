/*
 * Checks how WindowsController shows, hides, counts and registers windows, and whether they leave
 * event listeners behind. The game is launched in the field initialiser, so a test can use the
 * singletons from its first line. Most checks read the controller after opening and closing
 * windows; the two on listeners inspect event handlers instead, since a forgotten subscription
 * cannot be seen on the screen.
 */
using System.Reflection;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI;

public sealed class WindowsTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().LaunchPastTutorial();

    private static WindowsController Windows => WindowsController.Instance;

    private static Type[] GameTypes => typeof(BaseWindow).Assembly.GetTypes();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWindowShownAgainWhileItClosesStaysAndTakesInput()
    {
        var window = _game.Open<SettingsWindow>();
        window.HideWindow();
        _game.Wait(0.1);
        // A tenth of a second into the closing, the window still counts as opened by its type but
        // no longer as an open window in general. The next Show has to cope with this state in
        // between.
        Assert.True(Windows.IsWindowOpened(WindowType.Settings) && !Windows.IsAnyWindowOpened());

        WindowsController.Show<SettingsWindow>();
        // Long enough for the interrupted closing to have run out; it must not take the window
        // away after all.
        _game.Wait(1);
        Assert.True(window.IsVisible);

        _game.Close(window);
        Assert.False(window.Active);
    }

    [Fact]
    public void AWindowLetsGoOfTheEventsItListenedToWhenItHides()
    {
        var windows = Windows.FindAll<BaseWindow>().Select(window => window.GetType()).Distinct().ToList();
        void ShowAndHideEach()
        {
            foreach (var window in windows)
            {
                WindowsController.Show(window);
                // Gives the window time to finish appearing before it is hidden, and below to
                // finish hiding before the next one is shown.
                _game.Wait(0.4);
                WindowsController.Hide(window);
                _game.Wait(0.4);
            }
        }

        // What a window hears for good it may start to hear when it is first shown.
        ShowAndHideEach();
        var before = Subscriptions.Count();
        ShowAndHideEach();
        ShowAndHideEach();

        // Two more rounds make a leak add up. Only a rise is reported, and an event missing from
        // the first count is taken as zero, so a newly heard one fails too.
        Assert.Empty(Subscriptions.Count()
            .Where(handlers => handlers.Value > before.GetValueOrDefault(handlers.Key))
            .Select(handlers => $"{handlers.Key}: {before.GetValueOrDefault(handlers.Key)} -> {handlers.Value}"));
    }

    [Fact]
    public void TheWaitWindowCountsItsCallersAndIgnoresAStrayHide()
    {
        // A hide with nothing shown must not push the count below zero. From -1, two shows would
        // give 1, and the first hide after them would already close the window.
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

    [Fact]
    public void EveryWindowClassIsRegisteredAndAStrangerIsOnlyLogged()
    {
        var classes = GameTypes.Where(type => type.IsSubclassOf(typeof(BaseWindow)) && !type.IsAbstract);
        // IsType demands the exact class, so a base or derived window registered in its place
        // would fail.
        Assert.All(classes, type => Assert.IsType(type, WindowsController.GetWindowWithType(type)));

        Assert.Null(WindowsController.GetWindowWithType(typeof(NoticeWindow)));
        WindowsController.Show<NoticeWindow>();

        Assert.False(Windows.IsAnyWindowOpened());
        // The failed lookup and the failed Show leave exactly these two errors, in this order, and
        // neither throws.
        Assert.Equal(
            ["Dont get window NoticeWindow", "Dont show window NoticeWindow"],
            _game.DebugLog.Where(entry => entry.Category == LogCategory.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void ARestartWithEveryWindowOpenLeavesNoListenerOfTheOldScene()
    {
        _game.Plant(0);
        foreach (var window in Windows.FindAll<BaseWindow>().Where(window => window is not GetPuzzlePartWindow))
            WindowsController.Show(window.GetType());

        // Proves that the reflection finds listeners at all; without it, an empty result would let
        // the last check pass.
        Assert.Contains(Listeners(), listener => listener is UpgradesWindow);

        _game.Restart();

        Assert.DoesNotContain(Listeners(), listener => listener.IsDestroyed);
    }

    /// <summary>
    /// An event declared without accessors keeps its handlers in a private field of its delegate
    /// type, which is read here for the static ones. Open generic types are left out because their
    /// static fields have no value to read, and an event without handlers holds null. OfType drops
    /// static handlers, whose target is null, and targets that are no Behaviour.
    /// </summary>
    private static IEnumerable<Behaviour> Listeners() => GameTypes
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate)))
        .SelectMany(field => (field.GetValue(null) as Delegate)?.GetInvocationList() ?? [])
        .Select(handler => handler.Target)
        .OfType<Behaviour>();
}
