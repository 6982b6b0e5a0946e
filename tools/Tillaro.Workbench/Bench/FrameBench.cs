/*
 * Times frames of a headless game on a full farm and reports them against a 60 Hz frame. First
 * openings are timed in child processes, which run PrintFirstOpenings and hand their results back
 * as tab-separated lines; the steady measurements run in this process. Both set up their game
 * through OnFullFarm.
 */
using System.Globalization;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Bench;

/// <summary>Measures single frames, at the size of the whole canvas and with the logs on a real disk.</summary>
internal static class FrameBench
{
    /// <summary>Has a process of its own open every window once and print the slowest frame of each.</summary>
    public const string OpeningsArgument = "first-openings";

    private const double FrameMs = 1000.0 / 60;

    /// <summary>
    /// A first opening compiles code, so each is timed in a fresh process, and one noisy frame decides nothing.
    /// </summary>
    private const int OpeningProcesses = 3;

    public static void MeasureWindows(Report report)
    {
        // Takes the median for each window across the processes, then the slowest window. Timings
        // of 20, 90 and 22 ms count as 22, so one disturbed run does not set the result.
        var slowest = Enumerable.Range(0, OpeningProcesses)
            .SelectMany(_ => FirstOpeningsInAProcess())
            .GroupBy(opening => opening.Name, opening => opening.Milliseconds)
            .Select(openings => (Name: openings.Key, Milliseconds: openings.Median()))
            .MaxBy(opening => opening.Milliseconds);
        FormattableString detail = $"{slowest.Name}, the median of {OpeningProcesses} processes";
        report.Add("slowest frame of a first opening", slowest.Milliseconds, "ms", 2 * FrameMs, detail);
    }

    public static int PrintFirstOpenings()
    {
        OnFullFarm((game, meter) =>
        {
            foreach (var window in WindowsController.Instance.FindAll<BaseWindow>())
            {
                var milliseconds = meter.Measure(() => Open(game, window)).Max(frame => frame.Milliseconds);
                // Invariant format, because the parent parses the number with the invariant
                // culture.
                Console.WriteLine(FormattableString.Invariant($"{OpeningsArgument}\t{window.Name}\t{milliseconds:R}"));
            }
        });
        return 0;
    }

    public static void MeasureFullFarm(Report report) => OnFullFarm((game, meter) =>
    {
        // Warms up first, so that neither first-time compilation nor the aftermath of swiping
        // counts as rest.
        Swipe(game, 30);
        game.Wait(30);
        var resting = meter.Measure(() => game.Wait(60));
        var swiping = meter.Measure(() => Swipe(game, 60));

        var median = resting.Select(frame => frame.Milliseconds).Median();
        // The share of a 16.7 ms frame: 0.5 ms is 3 %, the target here, and 2 ms is the 12 %
        // allowed while swiping.
        report.Add("update and draw list, median", median / FrameMs * 100, "%", 3, $"{median:0.000} ms");
        var worst = swiping.Select(frame => frame.Milliseconds).Percentile(0.99);
        report.Add("the same while swiping, 99th percentile", worst / FrameMs * 100, "%", 12, $"{worst:0.000} ms");
        // Frames whose text changed are left out, which is what makes a target of zero bytes
        // possible.
        var still = resting.Where(frame => !frame.ShowsOtherText).ToList();
        var bytes = still.Max(frame => frame.AllocatedBytes);
        report.Add("allocation when no shown number changes", bytes, "bytes", 0, $"the most of {still.Count} frames");
        report.Add("draw calls", resting.Concat(swiping).Max(frame => frame.DrawCalls), "", 30, $"the most of any frame");
        var filled = resting.Select(frame => frame.ScreensFilled).Median();
        report.Add("pixels filled at rest, against the window's", filled, "times", 2.3, $"median frame");
    });

    private static IEnumerable<(string Name, double Milliseconds)> FirstOpeningsInAProcess()
    {
        using var process = VirtualScreen.Start(Path.Combine(AppContext.BaseDirectory, "Tillaro.Workbench"), OpeningsArgument);
        // Read alongside standard output; otherwise a child that filled the error pipe would
        // block, and the read below would never end.
        var errors = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().Split('\n').Select(line => line.Split('\t'));
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"Timing the first openings failed: {errors.Result}");

        // Keeps only lines with the marker and three fields, so other output of the child does no
        // harm.
        return [.. lines
            .Where(fields => fields is [OpeningsArgument, _, _])
            .Select(fields => (fields[1], double.Parse(fields[2], CultureInfo.InvariantCulture)))];
    }

    private static void OnFullFarm(Action<HeadlessGame, FrameMeter> measure)
    {
        // Disposed in reverse order, so the folder goes last, after the game that writes to it.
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
        // The puzzle part window opens through its box, and is given eight seconds instead of one.
        var isBox = window is GetPuzzlePartWindow;
        App.Dispatcher.Post(isBox ? PuzzleManager.Instance.OpenBox : () => WindowsController.Show(window.GetType()));
        game.Wait(isBox ? 8 : 1);
        // Closes whatever is on top, not just the window asked for. No frame runs inside the loop,
        // so it ends only because HideWindow takes a window off the top at once.
        while (WindowsController.Instance.TopWindow is { } open)
            open.HideWindow();

        // Lets the closing finish before the next window opens; these frames are measured too.
        game.Wait(1);
    }
}
