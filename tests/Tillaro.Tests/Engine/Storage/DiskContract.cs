/*
 * Holds the rules that every disk has to keep, as tests that a derived class inherits and runs
 * against the disk it supplies. Paths are relative with forward slashes, and an empty string names
 * the top folder. The tests expect a disk that starts empty and stays the same one throughout a
 * test.
 */
namespace Tillaro.Tests.Engine.Storage;

/// <summary>What the real disk and the one in memory both do, so that tests passed on the one hold for the other.</summary>
public abstract class DiskContract
{
    protected abstract IDisk Disk { get; }

    [Fact]
    public void WhatIsMissingReadsAsNothing()
    {
        Assert.Equal((null, null), (Disk.Read("data/missing.json"), Disk.SizeOf("data/missing.json")));
        Assert.Null(Disk.Read("missing/missing.json"));
        Assert.Empty(Disk.List("missing"));
        // Deleting what is not there must pass without an exception.
        Disk.Delete("data/missing.json");
    }

    [Fact]
    public void AFileReadsBackAsLastReplacedOrAppendedTo()
    {
        Disk.Replace("data/profile.json", [1, 2, 3]);
        Disk.Replace("data/profile.json", [4]);
        Disk.Append("ourLogs/log-1.txt", [5]);
        Disk.Append("ourLogs/log-1.txt", [6, 7]);

        Assert.Equal([4], Disk.Read("data/profile.json"));
        Assert.Equal([5, 6, 7], Disk.Read("ourLogs/log-1.txt"));
        Assert.Equal((1, 3), (Disk.SizeOf("data/profile.json"), Disk.SizeOf("ourLogs/log-1.txt")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("data")]
    public void AListingHoldsTheFolderItselfAndNothingBelowIt(string folder)
    {
        // At the top there is no slash to put before the name: the files are a.json there and
        // data/a.json in the folder.
        var prefix = folder.Length == 0 ? "" : folder + "/";
        Disk.Replace(prefix + "a.json", [1]);
        Disk.Replace(prefix + "b.json", [2]);
        Disk.Replace(prefix + "below/c.json", [3]);

        Assert.Equal([prefix + "a.json", prefix + "b.json"], Disk.List(folder));
    }

    [Fact]
    public void AMoveTakesOnlyAFreeNameAndADeleteTakesTheFileAway()
    {
        Disk.Replace("data/a.json", [1]);
        Disk.Replace("data/b.json", [2]);

        // The refused move must leave both files as they were, since the next line moves the same
        // file again.
        Assert.ThrowsAny<IOException>(() => Disk.Move("data/a.json", "data/b.json"));
        Disk.Move("data/a.json", "data/c.json");
        Disk.Delete("data/b.json");

        Assert.Equal((null, null), (Disk.Read("data/a.json"), Disk.Read("data/b.json")));
        Assert.Equal([1], Disk.Read("data/c.json"));
    }

    /// <summary>Each start reads the file anew and finds the same damage, in a folder or at the top.</summary>
    [Theory]
    [InlineData("neighbourhood.json")]
    [InlineData("data/profile.json")]
    public void AFileThatStaysDamagedIsKeptOnceOverManyStarts(string path)
    {
        Disk.Replace(path, """{"population": 2}"""u8.ToArray());
        var clock = new SteppedClock();
        for (var start = 0; start < 3; start++)
        {
            // A new store and a new file each time, so only the disk can tell a later start that a
            // copy was already kept. The read also shows that keeping a copy leaves the damaged
            // file in place.
            var file = new OwnFile(path, new FileStore(Disk, new SteppedWorkers()), clock);
            Assert.NotNull(file.ReadText());
            file.KeepCopy("the population is a number");
            clock.Advance(TimeSpan.FromMinutes(1));
        }

        // For data/profile.json this gives data; a name without a slash lies at the top, which is
        // the empty string.
        var folder = path.Contains('/') ? path[..path.LastIndexOf('/')] : "";
        Assert.Single(Disk.List(folder), copy => copy.StartsWith(path + ".damaged-", StringComparison.Ordinal));
    }
}
