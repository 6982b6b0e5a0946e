/*
 * Tests the telemetry file through the headless game's disk: its size bound, its crash reports and
 * its behaviour on a full disk. Events and faults go in through the telemetry interface or the
 * running game, and the assertions read back the JSON lines that reached the file.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Services.Telemetry;

namespace Tillaro.Tests.Services;

public sealed class FileTelemetryTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Looked up on each use, because the forced crash test puts another instance into the options.
    /// </summary>
    private ITelemetry Telemetry => _game.Options.Telemetry;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFullFileDropsItsOldestWholeLinesWhateverThreadsWriteIt()
    {
        const int Threads = 4;
        const int EventsEach = 500;
        _game.Boot();
        // Each é takes more than one byte in the file, so a bound counted in characters would be
        // overrun.
        var padding = new string('é', 100);

        Parallel.For(0, Threads, thread =>
        {
            for (var i = 0; i < EventsEach; i++)
                Telemetry.LogEvent($"thread{thread}", new() { ["number"] = i, ["padding"] = padding });
        });

        var size = _game.Disk.SizeOf(FileTelemetry.FilePath) ?? 0;
        // The lower limit shows that trimming keeps a fair share of the file instead of emptying
        // it.
        Assert.InRange(size, FileTelemetry.LargestFileSize / 3, FileTelemetry.LargestFileSize);
        foreach (var ofThread in _game.Telemetry.GroupBy(entry => (string?)entry["name"]))
        {
            var numbers = ofThread.Select(entry => (int?)entry["attributes"]?["number"] ?? -1).ToList();
            // Each thread's surviving numbers must be an unbroken run up to its last event: if 120
            // are left, they are 380 to 499. A line lost from the middle, torn or out of order
            // breaks the run.
            Assert.Equal(Enumerable.Range(EventsEach - numbers.Count, numbers.Count), numbers);
        }
    }

    [Fact]
    public void AFileGrownFarPastItsBoundStartsAfreshUnread()
    {
        _game.Boot();
        // Three times the bound, so the next event must replace the content without loading it;
        // the counter below catches any read of this path.
        _game.Disk.Replace(FileTelemetry.FilePath, new byte[3 * FileTelemetry.LargestFileSize]);
        var reads = 0;
        _game.Disk.Reading += path => reads += path == FileTelemetry.FilePath ? 1 : 0;

        Telemetry.LogEvent("after", []);

        Assert.Equal(0, reads);
        var line = Assert.Single(_game.Disk.ReadText(FileTelemetry.FilePath)!.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("after", (string?)JsonNode.Parse(line)?["name"]);
    }

    [Fact]
    public void TheForcedCrashWritesItsReportWithTheLatestLogLinesBeforeTheProcessEnds()
    {
        var reportsAtTheEnd = 0;
        // Replaces the end of the process, which would take the test run with it, and counts the
        // reports present at that moment. A report written only afterwards would leave the count
        // at 0.
        _game.Options = new() { Telemetry = new FileTelemetry { EndProcess = () => reportsAtTheEnd = Crashes().Count } };
        _game.Launch();
        for (var i = 0; i < 100; i++)
            GameLogManager.Log($"line {i}");

        var worker = new Thread(() => Log.Info("from another thread"));
        worker.Start();
        // Joining makes this the last line logged before the crash, hence the order expected at
        // the end of the report.
        worker.Join();
        Telemetry.ForceCrash();

        Assert.Equal(1, reportsAtTheEnd);
        var report = Assert.Single(Crashes());
        Assert.True((bool?)report["fatal"]);
        var lines = report["log"]?.AsArray().Select(line => (string?)line).ToList() ?? [];
        Assert.Equal(FileTelemetry.LinesInReport, lines.Count);
        Assert.Equal("line 99", lines[^2]);
        Assert.Contains("from another thread", lines[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void AFaultThatComesBackEveryFrameIsReportedOnce()
    {
        _game.Launch();
        App.Stage.Persistent.Add(new Broken());

        // The broken node stays on the stage, so every frame throws again while the report count
        // must stay at one.
        for (var frame = 0; frame < 3; frame++)
            Assert.Throws<GameFaultException>(() => _game.Step());

        var report = Assert.Single(Crashes());
        Assert.False((bool?)report["fatal"]);
        Assert.Equal("InvalidOperationException: the gate is stuck", (string?)report["message"]);
        Assert.Contains(nameof(Broken), (string?)report["stackTrace"], StringComparison.Ordinal);
    }

    [Fact]
    public void AFullDiskLosesEventsAndNothingElse()
    {
        _game.Boot();
        _game.Disk.IsFull = true;
        // Must return without throwing, though nothing can be written.
        Telemetry.LogEvent("lost");
        _game.Disk.IsFull = false;
        Telemetry.LogEvent("kept");

        Assert.Equal(["kept"], _game.AnalyticsEvents);
    }

    private List<JsonNode> Crashes() => [.. _game.Telemetry.Where(entry => (string?)entry["kind"] == "crash")];

    private sealed class Broken : Node
    {
        protected override void Update() => throw new InvalidOperationException("the gate is stuck");
    }
}
