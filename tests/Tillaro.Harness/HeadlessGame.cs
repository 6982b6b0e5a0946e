using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;

namespace Tillaro.Harness;

/// <summary>The whole game without a window.</summary>
public sealed partial class HeadlessGame : HeadlessEngine
{
    /// <summary>Long enough for a window to pop in or out.</summary>
    private const double WindowSeconds = 0.3;

    public GameOptions Options { get; set; } = new();

    /// <summary>All the game logs on the disk.</summary>
    public string GameLog => GameLogManager.GetAllLogs(fromPlugin: false);

    /// <summary>Starts the game and plays until the farm is there.</summary>
    public HeadlessGame Launch()
    {
        Boot();
        WaitForFarm();
        return this;
    }

    /// <summary>Plays through the loading scene.</summary>
    public void WaitForFarm()
    {
        var earlierFailures = Device.Failures.Count;
        WaitUntil(() => App.Stage.Scene is MainScene || Device.Failures.Count > earlierFailures);
        if (Device.Failures.Count > earlierFailures)
            throw new InvalidOperationException(Device.Failures[^1]);

        Step();
    }

    /// <summary>Quits, stays away for a while and launches again.</summary>
    public void Relaunch(TimeSpan absence = default)
    {
        Quit();
        Clock.Advance(absence);
        Launch();
    }

    /// <summary>Opens a window by code and lets it pop in.</summary>
    public T Open<T>()
        where T : BaseWindow
    {
        WindowsController.Show<T>();
        return WaitFor<T>();
    }

    /// <summary>Plays until the window is fully shown.</summary>
    public T WaitFor<T>()
        where T : BaseWindow
    {
        var window = WindowsController.GetWindowWithType<T>();
        WaitUntil(() => window is { IsVisible: true, AcceptsInput: true });
        DismissInterstitial();
        return window;
    }

    /// <summary>Taps the window's close button and lets it pop out.</summary>
    public void Close(FramedWindow window)
    {
        Finger.Tap(window.CloseButton);
        Wait(WindowSeconds);
    }

    protected override void OnBoot()
    {
        TillaroGame.Start(Options);
        Configure?.Invoke(GameConfig.Instance);
    }
}
