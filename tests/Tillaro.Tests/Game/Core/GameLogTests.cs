/*
 * Checks the game's log files: what goes into them, how they are split into parts, and which old
 * ones are dropped. Most tests write through GameLogManager to the rig's disk, where the clock
 * stands at a fixed second, so names and time stamps can be compared exactly. The rotation test
 * uses a real folder instead, as it needs file times and a symbolic link. Init comes before
 * logging, and a second Boot on the same disk plays the part of the next start.
 */
using System.Globalization;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Tests.Engine;

namespace Tillaro.Tests.Game.Core;

public sealed class GameLogTests : EngineTest
{
    [Fact]
    public void LinesAndDebugMessagesLandInThisStartsFileInOrder()
    {
        GameLogManager.Instance.Init();
        GameLogManager.Log("Loader", "two");
        Log.Warning("three");

        Assert.Equal(
            """
            03/01/2027 09:00:00 : GameLogManager inited
            03/01/2027 09:00:00 : [Loader] : two
            03/01/2027 09:00:00 : {"logType":"Warning","message":"three","stackTrace":""}

            """,
            Rig.Disk.ReadText($"ourLogs/{GameLogConfig.Instance.fileName}-2027.03.01.09.00.00.txt"));
        // In the combined text a log is followed by an empty line and a rule of 80 equals signs.
        Assert.EndsWith("\"\"}\n\n" + new string('=', 80) + "\n", GameLogManager.GetAllLogs(fromPlugin: false));
        Assert.Empty(GameLogManager.GetAllLogs(fromPlugin: true));
    }

    [Fact]
    public void TwoStartsInTheSameSecondKeepALogEach()
    {
        GameLogManager.Instance.Init();
        GameLogManager.Log("first start");
        // The clock has not moved, so the second start would get the same file name if the names
        // were made from the time alone.
        Rig.Boot();
        GameLogManager.Instance.Init();
        GameLogManager.Log("second start");

        var logs = GameLogManager.GetAllLogs(fromPlugin: false);
        Assert.Equal(2, App.Files.List("ourLogs").Count);
        Assert.Equal(2, App.Files.List("pluginLogs").Count);
        // The older start has to come first in the combined text.
        Assert.True(logs.IndexOf("first start", StringComparison.Ordinal) is >= 0 and var first
            && logs.IndexOf("second start", StringComparison.Ordinal) > first);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RotationDropsTheOldestOfTheGamesOwnLogsInItsOwnFolderAndNothingElse(bool isLinkElsewhere)
    {
        using var folder = new TemporaryFolder();
        var logs = Directory.CreateDirectory(Path.Combine(folder.Path, isLinkElsewhere ? "elsewhere" : "ourLogs")).FullName;
        if (isLinkElsewhere)
            Directory.CreateSymbolicLink(Path.Combine(folder.Path, "ourLogs"), logs);

        // One place is left for the log of the start itself. With a logsCount of 5, 4 of the 7 old
        // logs stay and the 3 oldest go.
        var kept = GameLogConfig.Instance.logsCount - 1;
        var names = Enumerable.Range(1, kept + 3).Select(age => $"{GameLogConfig.Instance.fileName}-{age}.txt").ToList();
        foreach (var name in names.Append("notes.txt"))
        {
            File.WriteAllText(Path.Combine(logs, name), "");
            // A higher index means an older file. IndexOf gives -1 for notes.txt, which makes it 9
            // days old and newer than the logs.
            File.SetLastWriteTimeUtc(Path.Combine(logs, name), DateTime.UtcNow.AddDays(-10 - names.IndexOf(name)));
        }

        using var rig = new HeadlessEngine { OtherDisk = new LocalDisk(folder.Path) };
        rig.Boot();
        GameLogManager.Instance.Init();

        // The new start's log carries the engine's year, 2027, and is left out of this comparison.
        var left = Directory.GetFiles(logs).Select(Path.GetFileName).Where(name => !name!.Contains("2027")).Order();
        Assert.Equal(names.Take(isLinkElsewhere ? names.Count : kept).Append("notes.txt").Order(), left);
        // In the game's own folder that makes the kept logs, notes.txt and the new log. Behind a
        // link nothing is deleted and nothing is added, so only the old logs and notes.txt are
        // there.
        Assert.Equal(isLinkElsewhere ? names.Count + 1 : kept + 2, Directory.GetFiles(logs).Length);
    }

    [Fact]
    public void AFaultThatComesBackEveryFrameCannotFillTheDisk()
    {
        GameLogManager.Instance.Init();
        var sizes = new List<long?>();
        for (var frame = 0; frame < 100; frame++)
        {
            // The message differs in each frame while the place of the fault stays the same, so
            // the limit cannot depend on equal texts.
            Log.Exception(Record.Exception(() => int.Parse($"frame {frame}", CultureInfo.InvariantCulture))!);
            sizes.Add(Rig.Disk.Paths.Sum(Rig.Disk.SizeOf));
        }

        // A fault from another place must still be written after the repeated one has been
        // silenced.
        Log.Exception(new InvalidOperationException("broken elsewhere"));

        // Logged exceptions come out of the next step as a GameFaultException.
        Assert.Throws<GameFaultException>(() => Rig.Step());
        Assert.Equal(sizes[50], sizes[^1]);
        Assert.Matches("(?s)frame 0.*broken elsewhere", GameLogManager.GetAllLogs(fromPlugin: false));
    }

    [Theory]
    [InlineData("ourLogs")]
    [InlineData("pluginLogs")]
    public void ALogThatReachesItsSizeGoesOnInANewPartOfTheSameStart(string folder)
    {
        GameLogManager.Instance.Init();
        // One byte more than a part may hold is enough to force a second part.
        var lines = WriteLines(SessionLog.LargestPart + 1);

        var parts = App.Files.List(folder);
        Assert.Equal(2, parts.Count);
        Assert.Matches(@"-2027\.03\.01\.09\.00\.00_part0002\.txt$", parts[1]);
        Assert.All(parts, part => Assert.InRange(Rig.Disk.SizeOf(part) ?? 0, 1, SessionLog.LargestPart));
        Assert.Contains(lines[^1], Rig.Disk.ReadText(parts[1]), StringComparison.Ordinal);
        Assert.Contains(lines[0], Rig.Disk.ReadText(parts[0]), StringComparison.Ordinal);
    }

    // A farm left open for a month writes about a gigabyte of lines.
    [Theory]
    [InlineData("ourLogs")]
    [InlineData("pluginLogs")]
    public void ALongStartKeepsItsNewestPartsWithinTheCountAndTheNextStartKeepsTheNewestToo(string folder)
    {
        var count = GameLogConfig.Instance.logsCount;
        GameLogManager.Instance.Init();
        // Enough for three parts more than may be kept, so the oldest have to go while the game is
        // still running.
        var lines = WriteLines((count + 3) * SessionLog.LargestPart);

        var parts = App.Files.List(folder);
        Assert.Equal(count, parts.Count);
        Assert.InRange(parts.Sum(part => Rig.Disk.SizeOf(part) ?? 0), 1, count * SessionLog.LargestPart);
        Assert.Contains(lines[^1], Rig.Disk.ReadText(parts[^1]), StringComparison.Ordinal);
        Assert.DoesNotContain(lines[0], string.Concat(parts.Select(Rig.Disk.ReadText)), StringComparison.Ordinal);

        Rig.Boot();
        GameLogManager.Instance.Init();
        // The next start drops one more old part to make room for its own log. That log's name is
        // taken from the result, so what is checked is that it comes last.
        Assert.Equal([.. parts.Skip(1), App.Files.List(folder)[^1]], App.Files.List(folder));
    }

    [Fact]
    public void ALogThatCannotBeWrittenStopsNothingAndGoesOnLater()
    {
        // With a full disk neither Init nor the logging may throw. Their lines are lost, and the
        // file later begins with "kept".
        Rig.Disk.IsFull = true;
        GameLogManager.Instance.Init();
        Log.Error("lost");
        Rig.Disk.IsFull = false;
        GameLogManager.Log("kept");

        Assert.StartsWith("03/01/2027 09:00:00 : kept\n", GameLogManager.GetAllLogs(fromPlugin: false));
    }

    /// <summary>Long lines, each of its own text, until at least this many bytes are written.</summary>
    private static List<string> WriteLines(long bytes)
    {
        const int LineLength = 100_000;
        var lines = new List<string>();
        for (long written = 0; written < bytes; written += LineLength)
        {
            lines.Add($"line {lines.Count} ");
            GameLogManager.Log(lines[^1] + new string('x', LineLength));
        }

        return lines;
    }
}
