/*
 * Starts the built game as a process of its own, through GameProcess, and judges it from outside:
 * by its exit code, its error lines, its log and the files it leaves. Most tests that let it play
 * wait for the farm, send TERM and expect exit code 0, by which time the saves must be written.
 * Starts that must be refused go through AssertRefused. Each test has its own temporary data
 * folder, and several fill it first with links, pipes or folders where the game expects files.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Tillaro.Desktop;
using Tillaro.Game.Core.Profile;
using Tillaro.Services.Telemetry;

namespace Tillaro.Tests.Desktop;

public sealed class ExecutableTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--edition deluxe", "deluxe")]
    [InlineData("--size 10x", "10x")]
    [InlineData("--content-dir nowhere", "nowhere")]
    public void ABadOptionIsRefusedInOneLine(string arguments, string reason)
    {
        // Splitting at the space makes "--edition deluxe" two arguments, as a shell would.
        using var game = new GameProcess(_folder.Path, arguments.Split(' '));

        AssertRefused(game, reason);
        // The refusal has to come before anything is written to the data folder.
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Theory]
    [InlineData("an empty folder")]
    [InlineData("the art alone")]
    public void AFolderThatIsNotTheContentIsRefusedInOneLine(string folder)
    {
        using var empty = new TemporaryFolder();
        // The second case is a real part of the content with the rest missing, so a folder that
        // merely exists and holds files is not enough.
        var content = folder == "an empty folder" ? empty.Path : Path.Combine(ShippedContent.Root, "art");

        using var game = new GameProcess(_folder.Path, ["--content-dir", content]);

        AssertRefused(game, $"{content} is not the game's content folder");
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    /// <remarks>
    /// Texts behind a link pass the check at start, which would refuse a folder without them, so that the loading names
    /// the link; and the folder is given as a link to it, which is followed.
    /// </remarks>
    [UnixTheory]
    [InlineData("a bad file", "balance/goods_data.json: ")]
    [InlineData("texts behind a link", "localization/English.json: 'localization' is a link, which the game does not open.")]
    public void ALoadingThatStopsAtABadFileEndsWithAFailure(string fault, string reason)
    {
        using var content = new ShippedContent();
        using var outside = new TemporaryFolder();
        var folder = content.Folder.Root;
        if (fault == "a bad file")
        {
            // A lone bracket is unfinished JSON, so the file is found but cannot be parsed.
            File.WriteAllText(content.PathOf("balance/goods_data.json"), "[");
        }
        else
        {
            // The texts move outside the content and a link takes their place, so they can still
            // be reached, but only through it. The content folder itself is then named by another
            // link.
            Directory.Move(content.PathOf("localization"), Path.Combine(outside.Path, "localization"));
            Directory.CreateSymbolicLink(content.PathOf("localization"), Path.Combine(outside.Path, "localization"));
            folder = Path.Combine(outside.Path, "content");
            Directory.CreateSymbolicLink(folder, content.Folder.Root);
        }

        using var game = new GameProcess(_folder.Path, ["--content-dir", folder]);
        // The signal waits for this line, so that the exit code tells of a loading that failed and
        // not of one cut short.
        game.WaitForLogLine("LOADING FAILED!");
        game.Signal("TERM");

        Assert.Equal(65, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.ErrorLines));
    }

    /// <remarks>The loading screen's pictures are named, and checked on workers, as the game's log is opened.</remarks>
    [Fact]
    public void WhatAPictureOfTheLoadingScreenRefersToOutsideItselfIsToldInTheLog()
    {
        using var content = new ShippedContent();
        var title = content.PathOf("art/brand/title.svg");
        // The reference goes in just before the closing tag, so the picture stays well formed and
        // can still be drawn without it.
        File.WriteAllText(title, File.ReadAllText(title).Replace("</svg>", """<image href="http://127.0.0.1:9/x.png"/></svg>"""));

        using var game = new GameProcess(_folder.Path, ["--content-dir", content.Folder.Root]);
        game.WaitForFarm();
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("art/brand/title.svg: a picture may lead nowhere outside itself: dropped http://127.0.0.1:9/x.png",
            game.Log);
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsRefusedInOneLine()
    {
        // A folder can never be made below a regular file, so this fails even for a user whom
        // permissions do not stop.
        var file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "");

        using var game = new GameProcess(Path.Combine(file, "below"));

        AssertRefused(game, "cannot write to the data folder");
    }

    [Fact]
    public void AMissingDisplayIsRefusedInOneLine()
    {
        using var game = new GameProcess(_folder.Path, videoDriver: "no-such-display");

        AssertRefused(game, "no display");
        // Shows that the display is looked for before the data folder is filled.
        Assert.False(Directory.Exists(Path.Combine(_folder.Path, "data")));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGone()
    {
        using var first = new GameProcess(_folder.Path);
        first.WaitForFarm();

        // Both processes are given the same folder, and the first still runs while the second is
        // refused.
        using var second = new GameProcess(_folder.Path);
        AssertRefused(second, "already running");

        // Killed, not asked to quit, so the first copy has no chance to tidy up; what it leaves
        // behind must not keep the third one out.
        first.Kill();
        using var third = new GameProcess(_folder.Path);
        third.WaitForFarm();
    }

    [UnixFact]
    public void ATerminatedGameSavesAndTheNextStartGoesOnFromThere()
    {
        using (var game = new GameProcess(_folder.Path, ["--edition", "pro"]))
        {
            game.WaitForFarm();
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
            Assert.Empty(game.ErrorLines);
        }

        // Reads the same folder inside the test's process, so both properties come from what the
        // terminated game wrote there.
        using var next = new HeadlessGame { OtherDisk = new LocalDisk(_folder.Path) }.Launch();
        Assert.True(ProfileManager.Instance is { AdsRemoved: true, GameExitTime: not null });
    }

    [UnixFact]
    public void LinksPlantedInTheDataFolderLeadNothingOutsideToBeTouchedAndALinkedDataFolderWorks()
    {
        // Everything under "outside" must be the same after the run as before it, although links
        // in the data folder lead to its files and folders.
        var outside = Directory.CreateDirectory(Path.Combine(_folder.Path, "outside")).FullName;
        var plugins = Directory.CreateDirectory(Path.Combine(outside, "plugins")).FullName;
        for (var day = 1; day <= 7; day++)
            File.WriteAllText(Path.Combine(plugins, $"debug-{day}.txt"), "theirs");

        File.WriteAllText(Path.Combine(outside, "unfinished.writing"), "theirs");
        File.WriteAllText(Path.Combine(outside, "window.json"), "theirs");
        // One character over the limit of FileTelemetry, so a telemetry that followed the link
        // would meet a file already too large.
        File.WriteAllText(Path.Combine(outside, "events.jsonl"), new string('x', FileTelemetry.LargestFileSize + 1));
        var real = Directory.CreateDirectory(Path.Combine(_folder.Path, "real")).FullName;
        Directory.CreateDirectory(Path.Combine(real, "data"));
        Directory.CreateDirectory(Path.Combine(real, "telemetry"));
        Directory.CreateSymbolicLink(Path.Combine(real, "data", "link"), outside);
        // This link leads to the folder that holds it and the next to the folder above, so a walk
        // that followed them would come round again and again.
        Directory.CreateSymbolicLink(Path.Combine(real, "data", "loop"), ".");
        Directory.CreateSymbolicLink(Path.Combine(real, "data", "up"), "..");
        Directory.CreateSymbolicLink(Path.Combine(real, "usr"), "/usr");
        Directory.CreateSymbolicLink(Path.Combine(real, "pluginLogs"), plugins);
        File.CreateSymbolicLink(Path.Combine(real, "window.json"), Path.Combine(outside, "window.json"));
        File.CreateSymbolicLink(Path.Combine(real, "telemetry", "events.jsonl"), Path.Combine(outside, "events.jsonl"));
        // Reading through this link would never reach an end, as the device gives zeros without
        // limit.
        File.CreateSymbolicLink(Path.Combine(real, "data", "profile.json"), "/dev/zero");
        // Opening a pipe to read waits for a writer, and none comes here, so a plain read would
        // hang the start.
        TemporaryFolder.MakePipe(Path.Combine(real, Preferences.FileName));
        // Taken once everything is planted and before the game starts, so a difference can only
        // come from the run.
        var before = TemporaryFolder.Snapshot(outside);
        // The game is given the link and not the real folder, which must work all the same.
        var linked = Directory.CreateSymbolicLink(Path.Combine(_folder.Path, "linked"), real).FullName;

        using (var game = new GameProcess(linked))
        {
            game.WaitForFarm();
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
        }

        Assert.Equal(before, TemporaryFolder.Snapshot(outside));
        // LinkTarget is null for a missing file too, so the next line also asks that the profile
        // exists: together they show that a real file has replaced the link.
        Assert.Null(new FileInfo(Path.Combine(real, "data", "profile.json")).LinkTarget);
        Assert.True(File.Exists(Path.Combine(real, "data", "profile.json")));
        Assert.Null(new FileInfo(Path.Combine(real, "window.json")).LinkTarget);
    }

    // A closed stream's number would go to the first file that the game opens, and a closed reader ends no start.
    [UnixTheory]
    [InlineData("--help", "<&- >&- 2>&-", 0, "")]
    [InlineData("--help", "<&- 2>&-", 0, "Description:")]
    [InlineData("--help", ">&-", 0, "")]
    [InlineData("--help", "<&- >&-", 0, "")]
    [InlineData("--bogus", "2>&-", 1, "")]
    [InlineData("--bogus", ">&- 2>&-", 1, "")]
    public void AnOptionAnsweredWithAStandardStreamClosedEndsAsWithItOpen(
        string option, string closedStreams, int exitCode, string output)
    {
        // The redirections are the shell's: "<&-" closes the input, ">&-" the output and "2>&-"
        // the errors.
        using var game = new GameProcess(_folder.Path, [option], closedStreams: closedStreams);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Empty(game.ErrorLines);
        // An empty expectation matches any output, so only the row that leaves the output open and
        // names a text checks what was printed.
        Assert.StartsWith(output, game.Output, StringComparison.Ordinal);
    }

    [UnixFact]
    public void AGameStartedWithEveryStandardStreamClosedPlaysAndSavesOnAQuitSignal()
    {
        using var game = new GameProcess(_folder.Path, closedStreams: "<&- >&- 2>&-");
        game.WaitForFarm();
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        // With no stream to report on, the saved profile is the proof that the game played and
        // saved.
        Assert.True(File.Exists(Path.Combine(_folder.Path, "data", "profile.json")));
    }

    /// <summary>
    /// Other schemes are refused, and so is text without one, such as "--help". The last row is a
    /// web address that a line break at its end is enough to refuse.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:help@example.com?subject=a%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.com/\n", false)]
    public void OnlyWebAndMailAddressesAreOpened(string url, bool allowed) => Assert.Equal(allowed, DesktopDevice.MayOpen(url));

    /// <summary>The game's own files are read at the start and written at the quit, whatever stood in their place.</summary>
    [Theory]
    [InlineData("data/profile.json", "folder")]
    [InlineData("data/loginBonus.json", "folder")]
    [InlineData("preferences.json", "folder")]
    [InlineData("data/profile.json", "pipe")]
    [InlineData("preferences.json", "socket")]
    [InlineData("data/loginBonus.json", "device")]
    public void AFolderOrAnotherNonFileInASavesPlaceIsMovedAsideAndTheFarmIsSavedAfterIt(string path, string kind)
    {
        if (OperatingSystem.IsWindows())
            return;

        var place = Path.Combine(_folder.Path, path);
        // Only the parent is made, which for preferences.json is the temporary folder itself;
        // TryPut then fills the place of the file.
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(place)!).FullName;

        // A socket's name goes with it when it is closed.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Where the device cannot be made there is nothing to check, and the case ends as passed.
        if (!TryPut(kind, place, socket))
            return;

        using (var game = new GameProcess(_folder.Path))
        {
            game.WaitForFarm();
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
        }

        // The place must hold a regular file again, and exactly one entry beside it may carry the
        // ".damaged-" name.
        Assert.True(File.Exists(place), $"{path} was not saved.");
        var aside = Assert.Single(Directory.GetFileSystemEntries(folder, Path.GetFileName(path) + ".damaged-*"));
        // A folder can show that its contents moved with it; for the other kinds, the entry set
        // aside is all there is to look for.
        if (kind == "folder")
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(aside, "kept.txt")));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>False for a device where this user may not make one.</summary>
    private static bool TryPut(string kind, string place, Socket socket)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(place);
                File.WriteAllText(Path.Combine(place, "kept.txt"), "theirs");
                return true;
            case "pipe":
                TemporaryFolder.MakePipe(place);
                return true;
            case "socket":
                // Binding is what creates the entry on the disk. The caller owns the socket and
                // keeps it open until the test ends.
                socket.Bind(new UnixDomainSocketEndPoint(place));
                return true;
            default:
                // Making a device usually takes special rights, so a failure of the tool is passed
                // on as false and not thrown.
                using (var making = Process.Start("mknod", [place, "c", "1", "3"]))
                {
                    making.WaitForExit();
                    return making.ExitCode == 0;
                }
        }
    }

    /// <summary>
    /// Waits for the process to end by itself, so a refusal that left it running would not pass.
    /// Assert.Single allows one error line and no more, which rules out a stack trace.
    /// </summary>
    private static void AssertRefused(GameProcess game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.ErrorLines));
    }
}
