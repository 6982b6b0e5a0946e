using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Bench;

/// <summary>Measures single frames, at the size of the whole canvas and with the logs on a real disk.</summary>
internal static class FrameBench
{
    private const double FrameMs = 1000.0 / 60;

    public static void MeasureWindows(Report report) => OnFullFarm((game, meter) =>
    {
        var slowest = WindowsController.Instance.FindAll<BaseWindow>()
            .Select(window => (window.Name, Frames: meter.Measure(() => Open(game, window))))
            .Select(opening => (opening.Name, Milliseconds: opening.Frames.Max(frame => frame.Milliseconds)))
            .MaxBy(opening => opening.Milliseconds);
        report.Add("slowest frame of a first opening", slowest.Milliseconds, "ms", 2 * FrameMs, $"{slowest.Name}");
    });

    public static void MeasureFullFarm(Report report) => OnFullFarm((game, meter) =>
    {
        Swipe(game, 30);
        game.Wait(30);
        var resting = meter.Measure(() => game.Wait(60));
        var swiping = meter.Measure(() => Swipe(game, 60));

        var median = resting.Select(frame => frame.Milliseconds).Median();
        report.Add("update and draw list, median", median / FrameMs * 100, "%", 3, $"{median:0.000} ms");
        var worst = swiping.Select(frame => frame.Milliseconds).Percentile(0.99);
        report.Add("the same while swiping, 99th percentile", worst / FrameMs * 100, "%", 12, $"{worst:0.000} ms");
        var still = resting.Where(frame => !frame.ShowsOtherText).ToList();
        var bytes = still.Max(frame => frame.AllocatedBytes);
        report.Add("allocation when no shown number changes", bytes, "bytes", 0, $"the most of {still.Count} frames");
        report.Add("draw calls", resting.Concat(swiping).Max(frame => frame.DrawCalls), "", 30, $"the most of any frame");
    });

    private static void OnFullFarm(Action<HeadlessGame, FrameMeter> measure)
    {
        using var folder = new TemporaryFolder();
        using var game = new HeadlessGame { OtherDisk = new LocalDisk(folder.Path) }.LaunchFullFarm();
        using var meter = new FrameMeter(game);
        measure(game, meter);
    }

    private static void Swipe(HeadlessGame game, int times)
    {
        for (var i = 0; i < times; i++)
            game.SwipeField();
    }

    /// <summary>Opens the window from within a frame, as a click would.</summary>
    private static void Open(HeadlessGame game, BaseWindow window)
    {
        var isBox = window is GetPuzzlePartWindow;
        App.Dispatcher.Post(isBox ? PuzzleManager.Instance.OpenBox : () => WindowsController.Show(window.GetType()));
        game.Wait(isBox ? 8 : 1);
        while (WindowsController.Instance.TopWindow is { } open)
            open.HideWindow();

        game.Wait(1);
    }
}
