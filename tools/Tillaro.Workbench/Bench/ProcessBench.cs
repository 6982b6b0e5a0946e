using System.Diagnostics;

namespace Tillaro.Workbench.Bench;

/// <summary>Measures the real executable, on a full farm, beside a bare window.</summary>
internal static class ProcessBench
{
    private const int Starts = 7;
    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan _settling = TimeSpan.FromSeconds(10);

    public static void Measure(Report report, string executable)
    {
        using var screen = new VirtualScreen();
        using var wet = new TemporaryFolder();
        using var dry = new TemporaryFolder();
        PlantFullFarm(wet.Path, inTheRain: true);
        PlantFullFarm(dry.Path, inTheRain: false);

        MeasureStarts(report, wet.Path, executable);

        double bareMemory, bareProcessor;
        using (var bare = StartBare())
            (bareMemory, bareProcessor) = (SettledMemory(bare.Process), ProcessorShare(bare.Process));

        using (var game = StartFarm(dry.Path, executable))
            MeasureResting(report, "processor use, full farm untouched, no rain", game.Process, bareProcessor, 3);

        using var wetGame = StartFarm(wet.Path, executable);
        var memory = SettledMemory(wetGame.Process);
        report.Add("resident memory, full farm", memory / bareMemory, "times", 1.4, $"{memory:0} MB against {bareMemory:0} MB");

        // Rain rests at twice the pace of a dry farm, and a picture costs about as much in either.
        MeasureResting(report, "processor use, full farm untouched in the rain", wetGame.Process, bareProcessor, 5);

        screen.MinimiseGame();
        wetGame.WaitForLogLine("OnApplicationPause True");
        Thread.Sleep(2000);
        report.Add("processor use while minimised", ProcessorShare(wetGame.Process) * 100, "%", 1, $"of one core");
    }

    /// <summary>A farm as a player leaves it, saved a minute ago.</summary>
    private static void PlantFullFarm(string dataFolder, bool inTheRain)
    {
        using var farmer = new HeadlessGame { OtherDisk = new LocalDisk(dataFolder) };
        farmer.Clock.UtcNow = DateTime.UtcNow.AddMinutes(-1);
        farmer.LaunchFullFarm(inTheRain).Quit();
    }

    /// <summary>A first start has a copy of the farm in a data folder of its own, a later one the folder of the last.</summary>
    private static void MeasureStarts(Report report, string farm, string executable)
    {
        using var returning = new TemporaryFolder();
        CopyFolder(farm, returning.Path);
        TimeStart(returning.Path, executable);

        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Bare: TimeBare(), First: TimeFirstStart(), Later: TimeStart(returning.Path, executable)))
            .ToList();
        var bareMs = starts.Select(start => start.Bare).Median();
        foreach (var (what, times, target) in new[]
                 {
                     ("first start on a new data folder to a farm that takes input", starts.Select(start => start.First), 2.0),
                     ("later start to a farm that takes input", starts.Select(start => start.Later), 1.8),
                 })
        {
            var gameMs = times.Median();
            report.Add(what, gameMs / bareMs, "times", target, $"{gameMs:0} ms against {bareMs:0} ms");
        }

        double TimeFirstStart()
        {
            using var fresh = new TemporaryFolder();
            CopyFolder(farm, fresh.Path);
            return TimeStart(fresh.Path, executable);
        }
    }

    // The game is closed as a player would close it, which leaves whatever it keeps for the next time.
    private static double TimeStart(string dataFolder, string executable)
    {
        var watch = Stopwatch.StartNew();
        using var started = StartFarm(dataFolder, executable);
        watch.Stop();
        started.Signal("TERM");
        started.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    private static GameProcess StartFarm(string dataFolder, string executable)
    {
        var (width, height) = BareWindow.Size;
        var started = new GameProcess(dataFolder, ["--size", $"{width}x{height}"], videoDriver: null, executable);
        started.WaitForFarm();
        return started;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static Running StartBare()
    {
        var process = VirtualScreen.Start(Path.Combine(AppContext.BaseDirectory, "Tillaro.Workbench"), BareWindow.Argument);
        _ = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bare window did not open.");
        return new Running(process);
    }

    private static double TimeBare()
    {
        var watch = Stopwatch.StartNew();
        using var running = StartBare();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// An idle game is left open for hours, so what it costs untouched is what its players feel most. Rain falls for hours
    /// after every video, and asks for a brisker pace than a farm with nothing falling on it.
    /// </summary>
    private static void MeasureResting(Report report, string measure, Process game, double bareProcessor, double target)
    {
        // The game rests a few seconds after the last touch, and the start was one.
        Thread.Sleep(_settling);
        var share = ProcessorShare(game);
        FormattableString detail = $"{share * 100:0} % against {bareProcessor * 100:0} % of one core";
        report.Add(measure, share / bareProcessor, "times", target, detail);
    }

    /// <summary>The cores that it keeps busy over the settling time, on average.</summary>
    private static double ProcessorShare(Process process)
    {
        var before = ProcessorTime(process);
        Thread.Sleep(_settling);
        return (ProcessorTime(process) - before) / _settling;
    }

    private static double SettledMemory(Process process)
    {
        Thread.Sleep(_settling);
        process.Refresh();
        return process.WorkingSet64 / Megabyte;
    }

    private static TimeSpan ProcessorTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    private sealed record Running(Process Process) : IDisposable
    {
        public void Dispose()
        {
            Process.Kill();
            Process.WaitForExit();
            Process.Dispose();
        }
    }
}
