/*
 * Checks LocalDisk against a real file system in which links, pipes, folders and huge files stand
 * where the disk expects its own files. Every test gets a fresh temporary folder with two
 * siblings: the data folder that the disk is rooted in, and an outside folder whose contents must
 * survive. A test plants its obstacle with plain System.IO calls, works through the disk by
 * relative paths, then looks at the result with System.IO again, so that the disk is not its own
 * witness. Operations that might block run on a task raced against five seconds.
 */
namespace Tillaro.Tests.Engine.Storage;

/// <summary>Links that someone else put into the data folder, leading out of it.</summary>
public sealed class LocalDiskTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public LocalDiskTests()
    {
        Directory.CreateDirectory(Root);
        Directory.CreateDirectory(Outside);
        File.WriteAllText(Path.Combine(Outside, "theirs.txt"), "theirs");
        // Its ending is the one that unfinished writes carry, so a sweep that got in here through
        // a link would delete it and change the snapshot.
        File.WriteAllText(Path.Combine(Outside, "theirs.writing"), "theirs");
    }

    private string Root => Path.Combine(_folder.Path, "data-folder");

    private string Outside => Path.Combine(_folder.Path, "outside");

    /// <summary>
    /// Each use builds a new disk, so nothing is remembered from one call to the next. A test that
    /// depends on a log staying open has to hold one disk of its own.
    /// </summary>
    private LocalDisk Disk => new(Root);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("read")]
    [InlineData("replace")]
    [InlineData("append")]
    [InlineData("delete")]
    [InlineData("list")]
    public void NothingIsReadWrittenDeletedOrListedThroughAFolderThatIsALink(string operation)
    {
        Directory.CreateSymbolicLink(Path.Combine(Root, "ourLogs"), Outside);
        var before = TemporaryFolder.Snapshot(Outside);
        // The last arm serves "list". The calls are only wrapped here and run inside the
        // assertion, where any kind of IOException will do.
        Action act = operation switch
        {
            "read" => () => Disk.Read("ourLogs/theirs.txt"),
            "replace" => () => Disk.Replace("ourLogs/theirs.txt", [1]),
            "append" => () => Disk.Append("ourLogs/log.txt", [1]),
            "delete" => () => Disk.Delete("ourLogs/theirs.txt"),
            _ => () => Disk.List("ourLogs"),
        };

        Assert.ThrowsAny<IOException>(act);
        // Asking for a size does not throw as the other operations do: behind a link the file
        // simply counts as absent, which is null.
        Assert.Null(Disk.SizeOf("ourLogs/theirs.txt"));
        Assert.Equal(before, TemporaryFolder.Snapshot(Outside));
    }

    [Fact]
    public void AnAppendRefusesALinkAListLeavesItOutAndAReplaceOrADeleteTakesTheLinkItselfAway()
    {
        var theirs = Path.Combine(Outside, "theirs.txt");
        // Each name meets a different operation below. "profile.json.writing" is the name that a
        // replace of "profile.json" writes to first, so a link there must not carry the new bytes
        // outside.
        foreach (var name in (string[])["events.jsonl", "window.json", "profile.json.writing", "old.txt", "logs/log-1.txt"])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(Root, name))!);
            File.CreateSymbolicLink(Path.Combine(Root, name), theirs);
        }

        // A real file beside the linked log-1.txt, so that the listing has one entry to show and
        // one to leave out.
        Disk.Replace("logs/log-2.txt", [3]);
        Assert.Equal(["logs/log-2.txt"], Disk.List("logs"));

        Assert.ThrowsAny<IOException>(() => Disk.Append("events.jsonl", [1]));
        Disk.Replace("window.json", [1]);
        Disk.Replace("profile.json", [2]);
        Disk.Delete("old.txt");

        Assert.Equal("theirs", File.ReadAllText(theirs));
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(Root, "window.json")));
        Assert.Equal([2], Disk.Read("profile.json"));
        // "old.txt" went with its delete and "profile.json.writing" with the replace that used it.
        // The link "events.jsonl" is still there, since a refused append leaves it alone.
        Assert.Equal(
            ["events.jsonl", "logs", "profile.json", "window.json"],
            Directory.GetFileSystemEntries(Root).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// The outside folder holds a write of someone else's, unfinished, which a sweep through a link would take. A sweep
    /// that went down into the folders would go round the loop, so it runs on a task of its own that must end.
    /// </summary>
    /// <summary>Someone else's program renames the log away and puts a link in its place, between two lines.</summary>
    [Fact]
    public void ALogWritesOnIntoItsOwnFileWhateverTakesItsPlaceUntilItIsDeleted()
    {
        var log = Path.Combine(Root, "ourLogs", "log.txt");
        var moved = Path.Combine(Root, "ourLogs", "moved.txt");
        // One disk for the whole test, because the second append must find the file that the first
        // one began, which by then has another name.
        using var disk = new LocalDisk(Root);
        disk.Append("ourLogs/log.txt", [1]);
        File.Move(log, moved);
        File.CreateSymbolicLink(log, Path.Combine(Outside, "theirs.txt"));

        disk.Append("ourLogs/log.txt", [2]);
        // This removes the link that now has the log's name and also ends the writing into the
        // moved file, so the next append starts a new file that holds only 3.
        disk.Delete("ourLogs/log.txt");
        disk.Append("ourLogs/log.txt", [3]);

        Assert.Equal("theirs", File.ReadAllText(Path.Combine(Outside, "theirs.txt")));
        Assert.Equal([1, 2], File.ReadAllBytes(moved));
        Assert.Equal([3], File.ReadAllBytes(log));
    }

    [Theory]
    [InlineData("data/link", "outside")]
    [InlineData("data/loop", ".")]
    [InlineData("data/up", "..")]
    [InlineData("usr", "outside")]
    public async Task TheStartSweepsOnlyTheGamesOwnFoldersAndFollowsNoLink(string link, string target)
    {
        Directory.CreateDirectory(Path.Combine(Root, "data"));
        File.WriteAllText(Path.Combine(Root, "data", "profile.json.writing"), "half");
        // A relative target is resolved from the folder that holds the link: "." makes data/loop
        // lead back to data, and ".." makes data/up lead to the root. With "usr" the link is
        // itself one of the folders given to the sweep.
        Directory.CreateSymbolicLink(Path.Combine(Root, link), target == "outside" ? Outside : target);
        var before = TemporaryFolder.Snapshot(Outside);

        var sweeping = Task.Run(() => Disk.ClearUnfinishedWrites(["", "data", "usr"]));
        Assert.Same(sweeping, await Task.WhenAny(sweeping, Task.Delay(TimeSpan.FromSeconds(5))));
        // WhenAny does not throw when the sweep has failed, so it is awaited again to bring its
        // exception out.
        await sweeping;

        Assert.False(File.Exists(Path.Combine(Root, "data", "profile.json.writing")));
        Assert.Equal(before, TemporaryFolder.Snapshot(Outside));
    }

    /// <summary>Each reading runs on a task of its own, so that one that would never end fails the case and no other.</summary>
    [Theory]
    [InlineData("pipe", "")]
    [InlineData("link", "/dev/zero")]
    [InlineData("link", "/dev/urandom")]
    [InlineData("link", "pipe")]
    [InlineData("link", "huge")]
    public async Task APipeADeviceOrAHugeFileInAFilesPlaceIsNeitherFollowedNorReadOrAppendedToWithoutEnd(
        string kind, string target)
    {
        // Pipes made in the file system and the /dev paths belong to Unix, so on Windows the case
        // ends here with nothing checked.
        if (OperatingSystem.IsWindows())
            return;

        TemporaryFolder.MakePipe(Path.Combine(Outside, "pipe"));
        // 3L << 30 is 3,221,225,472 bytes, more than an int can count and so more than one byte
        // array can hold. Setting the length avoids writing the contents.
        using (var huge = File.Create(Path.Combine(Outside, "huge")))
            huge.SetLength(3L << 30);

        var save = Path.Combine(Root, "profile.json");
        // The pipe stands in the save's own place, while the other cases put a link there. A
        // target that begins with a slash is taken as it is, and the rest are looked up in the
        // outside folder.
        if (kind == "pipe")
            TemporaryFolder.MakePipe(save);
        else
            File.CreateSymbolicLink(save, target.StartsWith('/') ? target : Path.Combine(Outside, target));

        var reading = Task.Run(() => (Disk.SizeOf("profile.json"), Disk.Read("profile.json")));
        Assert.Same(reading, await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(5))));
        // A pipe counts as an empty file, with size 0 and no bytes. A link counts as no file at
        // all, whatever it leads to, so both values are null.
        Assert.Equal(kind == "pipe" ? (0L, []) : (null, null), await reading);
        if (kind != "pipe")
            return;

        // Opening a pipe for writing can wait for a reader that never comes, hence the time limit.
        // Afterwards the name must give back exactly the appended byte.
        var appending = Task.Run(() => Disk.Append("profile.json", [1]));
        Assert.Same(appending, await Task.WhenAny(appending, Task.Delay(TimeSpan.FromSeconds(5))));
        Assert.Equal([1], Disk.Read("profile.json"));
    }

    [Fact]
    public void AFolderWhereASaveIsFirstWrittenIsRenamedAsideWithWhatItHoldsAndTheSaveIsWritten()
    {
        // This is the name that the replace needs for its first writing, and here a folder that is
        // not empty holds it.
        var beside = Path.Combine(Root, "data", "profile.json.writing");
        Directory.CreateDirectory(beside);
        File.WriteAllText(Path.Combine(beside, "theirs.txt"), "theirs");

        Disk.Replace("data/profile.json", [1]);
        Disk.Replace("data/profile.json", [2]);

        Assert.Equal([2], File.ReadAllBytes(Path.Combine(Root, "data", "profile.json")));
        // The second replace finds the name free again, so two writes leave just one folder set
        // aside.
        var aside = Assert.Single(Directory.GetDirectories(Path.Combine(Root, "data"), "profile.json.writing.damaged-*"));
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(aside, "theirs.txt")));
        Assert.False(Path.Exists(beside));
    }

    [Fact]
    public void AFileTooLargeToReadIsMovedAsideUnreadAndTheSaveIsWrittenAgain()
    {
        using (var huge = File.Create(Path.Combine(Root, "profile.json")))
            huge.SetLength(3L << 30);

        var files = new FileStore(Disk, new SteppedWorkers());
        var save = new OwnFile("profile.json", files, new SteppedClock());

        // The reading gives null and moves the file away, which leaves the name free for the write
        // that follows.
        Assert.Null(save.ReadText());
        files.WriteAtOnce("profile.json", "{}");

        Assert.Equal("{}", File.ReadAllText(Path.Combine(Root, "profile.json")));
        var copy = Assert.Single(Directory.GetFiles(Root, "profile.json.damaged-*"));
        // The full length shows that the file was kept whole, not cut down to a readable size.
        Assert.Equal(3L << 30, new FileInfo(copy).Length);
    }

    [Fact]
    public void ADataFolderThatIsItselfALinkWorks()
    {
        // Links are refused below the root, but the root may be one: a player can keep the whole
        // data folder elsewhere.
        var linked = Path.Combine(_folder.Path, "linked");
        Directory.CreateSymbolicLink(linked, Root);
        var disk = new LocalDisk(linked);

        disk.Replace("data/profile.json", [1]);
        disk.Append("ourLogs/log.txt", [2]);
        disk.ClearUnfinishedWrites(["", "data"]);

        Assert.Equal([1], disk.Read("data/profile.json"));
        Assert.Equal(["ourLogs/log.txt"], disk.List("ourLogs"));
        Assert.Equal([2], File.ReadAllBytes(Path.Combine(Root, "ourLogs", "log.txt")));
    }
}
