/*
 * Checks how OwnFile deals with contents it cannot use: a copy is kept under the file's name with
 * ".damaged-" and a suffix, and the log is told. The tests work on the rig's in-memory disk and
 * look at its paths, its log and its reads.
 */
namespace Tillaro.Tests.Engine.Storage;

public sealed class OwnFileTests : EngineTest
{
    private const string Path = "data/own.json";

    [Fact]
    public void AReadingOfManyBadPiecesIsReportedOnceWithTheirCountAndKeptOnce()
    {
        Rig.Disk.WriteText(Path, "[" + string.Join(',', Enumerable.Repeat("7", 1000)) + "]");
        var file = new OwnFile(Path, App.Files, Rig.Clock);
        Rig.ClearDebugLog();
        using (file.BeginReading())
        {
            // All the complaints fall within one reading, so they end in one report that has the
            // total and the first reason, and in one copy.
            for (var piece = 1; piece <= 1000; piece++)
                file.KeepCopy($"entry {piece} is not an object");
        }

        var report = Assert.Single(Rig.DebugLog, entry => entry.Message.StartsWith("Cannot read", StringComparison.Ordinal));
        Assert.Equal($"Cannot read {Path}: 1000 pieces cannot be used, the first: entry 1 is not an object", report.Message);
        Assert.Single(Rig.Disk.Paths, path => path.StartsWith(Path + ".damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void AFileTooLargeIsMovedAsideWithoutReadingItOrACopyOfItsSize()
    {
        // One byte over the limit is the smallest size that must be refused.
        var bytes = new byte[OwnFile.LargestSize + 1];
        Rig.Disk.Replace(Path, bytes);
        // An earlier copy of equal size, which would tempt a search for duplicates into reading
        // it.
        Rig.Disk.Replace(Path + ".damaged-planted", bytes);
        var read = new List<string>();
        Rig.Disk.Reading += read.Add;

        Assert.Null(new OwnFile(Path, App.Files, Rig.Clock).ReadText());

        Assert.Empty(read);
        // The planted copy and the newly moved file.
        Assert.Equal(2, Rig.Disk.Paths.Count(path => path.StartsWith(Path + ".damaged-", StringComparison.Ordinal)));
    }

    [Fact]
    public void PreferencesOverAnotherStoreReadAndKeepTheirDamageOnThatStoresDisk()
    {
        var disk = new MemoryDisk();
        // An object stands where a string is asked for, so the value reads as null and the file
        // counts as damaged.
        disk.WriteText(Preferences.FileName, """{"volume":{}}""");
        var preferences = new Preferences(new FileStore(disk, new SteppedWorkers()), Rig.Clock);

        Assert.Null(preferences.GetString("volume"));

        Assert.Contains(disk.Paths, path => path.StartsWith(Preferences.FileName + ".damaged-", StringComparison.Ordinal));
        Assert.DoesNotContain(Rig.Disk.Paths, path => path.Contains(".damaged-", StringComparison.Ordinal));
    }
}
