/*
 * Tests how saves travel from the store to the disk: held back and merged, written at once, tried
 * again after a failure, or flushed by a pause or a quit. Most tests use the rig's disk in memory,
 * whose capacity and fullness can be set and whose time moves only with the rig. Those about real
 * paths, leftover files and races use a LocalDisk in a temporary folder. Logs and saves share the
 * same room, and the tests hold that saves come first.
 */
namespace Tillaro.Tests.Engine.Storage;

public sealed class FileStoreTests : EngineTest
{
    [Fact]
    public void TheNewestWriteWinsAndReadsSeeItBeforeTheDiskDoes()
    {
        // Notes the path of each replacement on disk, so that two writes ending in one replacement
        // can be told from two.
        Rig.Disk.Replaced += Calls.Add;
        App.Files.Write("data/a", "old");
        App.Files.Write("data/a", "new");
        Assert.Equal(("new", null), (App.Files.ReadText("data/a"), Rig.Disk.ReadText("data/a")));

        Rig.Wait(1);

        Assert.Equal("new", Rig.Disk.ReadText("data/a"));
        Assert.Single(Calls);
    }

    [Fact]
    public void AWriteAtOnceAndAPauseWaitForTheDisk()
    {
        App.Files.Write("later", "1");
        App.Files.WriteAtOnce("now", "2");
        // The first write is still held in memory; only the urgent one has reached the disk.
        Assert.Equal(["now"], Rig.Disk.Paths);

        Rig.Runtime.SetPaused(true);
        Assert.Equal(["now", "later"], Rig.Disk.Paths);
    }

    [Fact]
    public void AFullDiskKeepsTheOldFileIsLoggedOnceAndIsTriedAgain()
    {
        App.Files.WriteAtOnce("a", "old");
        Rig.Disk.IsFull = true;
        App.Files.WriteAtOnce("a", "new");
        // Ten seconds leave time for repeated attempts, yet the log may hold a single error.
        Rig.Wait(10);
        Assert.Equal("old", Rig.Disk.ReadText("a"));
        Assert.Single(Rig.DebugLog, entry => entry.Category == LogCategory.Error);
        Assert.True(App.Files.IsFailing);

        Rig.Disk.IsFull = false;
        // Nothing is written anew here: the store itself has to try the kept text again.
        Rig.Wait(3);
        Assert.Equal("new", Rig.Disk.ReadText("a"));
        Assert.False(App.Files.IsFailing);
    }

    [Fact]
    public void LogsStopShortOfTheRoomThatTheSavesNeed()
    {
        Rig.Disk.Capacity = DiskRoom.KeptForWrites + 8192;
        var lines = 0;
        // Each line takes 100 bytes, so at most 81 fit into the 8192 that lie beyond the room kept
        // for writes. The loop ends when an append is refused.
        while (App.Files.Room.TryAppend("ourLogs/log", new string('x', 99) + "\n"))
            lines++;

        App.Files.WriteAtOnce("data/profile.json", new string('s', 8000));

        Assert.InRange(lines, 1, 8192 / 100);
        Assert.False(App.Files.IsWaiting("data/profile.json"));
    }

    [Theory]
    [InlineData(2000, true)]
    [InlineData(20000, false)]
    public void ASaveThatFindsNoRoomTakesItFromTheLogsAndFromNothingElse(int saveSize, bool fits)
    {
        Rig.Disk.WriteText("ourLogs/log-1.txt", new string('x', 5000));
        Rig.Disk.WriteText("ourLogs/log-2.txt", new string('x', 5000));
        Rig.Disk.WriteText("startup.cache", new string('x', 5000));
        Rig.Disk.WriteText("data/upgrades.json", "kept");
        Rig.Disk.WriteText("ourLogs/notes.txt", "mine");
        // Exactly what the five files take, 3 * 5000 + 2 * 4, so no byte is free. Giving up the
        // logs and the cache frees 15000, enough for 2000 but not for 20000.
        Rig.Disk.Capacity = 15008;
        App.Files.Room.MayGiveWay("ourLogs", "log-*.txt");
        App.Files.Room.MayGiveWay("startup.cache");

        App.Files.WriteAtOnce("data/profile.json", new string('s', saveSize));

        string[] kept = ["data/upgrades.json", "ourLogs/notes.txt"];
        // The logs and the cache are gone in both cases. The notes stay because their name does
        // not match the pattern, though they lie in the same folder.
        Assert.Equal(fits ? [.. kept, "data/profile.json"] : kept, Rig.Disk.Paths);
        Assert.Equal(!fits, App.Files.IsFailing);
    }

    [Fact]
    public void AStartClearsWhatAKilledWriteLeftBehindAndNothingElse()
    {
        using var folder = new TemporaryFolder();
        var disk = new LocalDisk(folder.Path);
        disk.Replace("data/profile.json", [1]);
        File.WriteAllText(Path.Combine(folder.Path, "data", "profile.json.writing"), "half");
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json.writing"), "half");
        Directory.CreateDirectory(Path.Combine(folder.Path, "data", "below"));
        File.WriteAllText(Path.Combine(folder.Path, "data", "below", "theirs.writing"), "not the game's");

        // The folders are cleared without those below them, so theirs.writing stays, and a folder
        // that does not exist is passed over.
        disk.ClearUnfinishedWrites(["", "data", "missing"]);

        Assert.Equal(
            [Path.Combine(folder.Path, "data", "profile.json"), Path.Combine(folder.Path, "data", "below", "theirs.writing")],
            Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AQuitThatLosesAWriteSaysSo(bool isFull, int complaints)
    {
        App.Files.Write("data/a", "unsaved");
        Rig.Disk.IsFull = isFull;

        // Quit returns false when a write could not be saved, and the failure shown on the device
        // names the path.
        Assert.Equal(!isFull, Rig.Quit());
        Assert.Equal(complaints, Rig.Device.Failures.Count(failure => failure.Contains("data/a")));
    }

    [Fact]
    public void WhatCannotBeLookedAtIsNotTakenForMissing()
    {
        using var folder = new TemporaryFolder();
        var disk = new LocalDisk(folder.Path);
        // A folder stands where a file is asked for: the path exists but cannot be read, so null
        // would wrongly say that nothing is there.
        Directory.CreateDirectory(Path.Combine(folder.Path, "data", "folder"));

        Assert.Equal((null, null), (disk.Read("data/missing"), disk.Read("missing/missing")));
        Assert.ThrowsAny<IOException>(() => disk.Read("data/folder"));
    }

    [Fact]
    public void NoWriteUnderWayBringsADeletedFileBackOrOvertakesANewerOne()
    {
        using var folder = new TemporaryFolder();
        var disk = new LocalDisk(folder.Path);
        // Real threads are needed here, as the race is between a flush under way and the two calls
        // beside it.
        var store = new FileStore(disk, new ThreadPoolWorkers());
        for (var round = 0; round < 50; round++)
        {
            store.Write("deleted", "x");
            store.Write("raced", "older");
            // Whichever of the three runs first, the delete and the newer text must win. Invoke
            // returns once all have finished, so the disk can be checked straight after, and 50
            // rounds give different timings a chance.
            Parallel.Invoke(store.Flush, () => store.Delete("deleted"), () => store.WriteAtOnce("raced", "newer"));

            Assert.Null(disk.Read("deleted"));
            Assert.Equal("newer"u8.ToArray(), disk.Read("raced"));
        }
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("data/../../outside")]
    public void NoPathLeadsOutOfTheDataFolder(string path)
    {
        using var folder = new TemporaryFolder();

        // Both paths resolve to a file named outside next to inner, which is where the check below
        // looks for it.
        Assert.ThrowsAny<IOException>(() => new LocalDisk(Path.Combine(folder.Path, "inner")).Replace(path, [1]));
        Assert.Empty(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFileMeansNone()
    {
        App.Preferences.SetNumber("volume", 0.5f);
        // The largest ulong has no exact double, so this fails if numbers pass through one on the
        // way.
        App.Preferences.SetNumber("uptime", ulong.MaxValue);
        Rig.Quit();
        Rig.Boot();
        Assert.Equal(0.5f, App.Preferences.GetNumber("volume", 0f, 1f));
        Assert.Equal(ulong.MaxValue, App.Preferences.GetNumber("uptime", 0UL, ulong.MaxValue));

        // Cut off in the middle of a value. The rig boots again without quitting, and must start
        // with no preferences rather than fail.
        Rig.Disk.WriteText(Preferences.FileName, "{\"volume\":");
        Rig.Boot();
        Assert.False(App.Preferences.Has("volume"));
    }
}
