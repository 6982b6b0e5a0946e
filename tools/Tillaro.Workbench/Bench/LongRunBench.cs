using System.Diagnostics;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Bench;

/// <summary>Measures what must not grow with time.</summary>
internal static class LongRunBench
{
    private const int Returns = 41;

    public static void MeasureCatchUp(Report report)
    {
        var returns = Enumerable.Range(0, Returns)
            .Select(_ => (Minute: TimeReturn(TimeSpan.FromMinutes(1)), Year: TimeReturn(TimeSpan.FromDays(365))))
            .ToList();
        var (minute, year) = (returns.Select(each => each.Minute).Median(), returns.Select(each => each.Year).Median());
        report.Add("catching up a year against a minute", year / minute, "times", 1.5, $"{year:0.00} against {minute:0.00} ms");
    }

    public static void MeasureHeap(Report report)
    {
        using var folder = new TemporaryFolder();
        using var game = new HeadlessGame { OtherDisk = new LocalDisk(folder.Path) }.LaunchFullFarm();
        using var renderer = new StageRenderer(game.Runtime, new RecordingGraphics());
        PlayHours(game, renderer, 1);
        var first = Heap(game);
        PlayHours(game, renderer, 23);
        var last = Heap(game);
        // Only growth counts: a heap that has shrunk by evening leaks nothing.
        var growth = (last / first - 1) * 100;
        report.Add("heap growth over a day after the first hour", growth, "%", 10, $"{last:0.0} MB against {first:0.0} MB");
    }

    /// <summary>The frame in which the farm comes to the stage and works out what it has earned.</summary>
    private static double TimeReturn(TimeSpan absence)
    {
        using var game = new HeadlessGame().LaunchFullFarm();
        game.Quit();
        game.Clock.Advance(absence);
        game.Boot();
        var watch = new Stopwatch();
        game.FrameStarting += watch.Restart;
        game.FrameEnded += watch.Stop;
        game.WaitUntil(() => App.Stage.Scene is MainScene);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Each minute the player swipes, buys a level and looks into a window; the rest passes in long frames.</summary>
    private static void PlayHours(HeadlessGame game, StageRenderer renderer, int hours)
    {
        WindowType[] windows = [WindowType.Upgrades, WindowType.Puzzles, WindowType.DailyQuests, WindowType.LoginBonusWindow];
        for (var minute = 0; minute < hours * 60; minute++)
        {
            var end = game.Clock.UtcNow.AddMinutes(1);
            game.SwipeField();
            game.Slot(minute % 9).Model.Upgrade();
            if (!ProfileManager.Instance.IsRainActive())
                ProfileManager.Instance.ActivateRain();

            var window = WindowsController.Instance.GetWindowWithType(windows[minute % windows.Length]);
            WindowsController.Show(window?.GetType() ?? throw new InvalidOperationException("A window is missing."));
            game.Wait(0.5);
            renderer.Build(complete: true);
            window.HideWindow();
            while (game.Clock.UtcNow < end)
                game.Frame(Runtime.LongestFrame);
        }
    }

    /// <summary>In megabytes, without the log lines that only the harness keeps.</summary>
    private static double Heap(HeadlessGame game)
    {
        game.ClearDebugLog();
        return GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
    }
}
