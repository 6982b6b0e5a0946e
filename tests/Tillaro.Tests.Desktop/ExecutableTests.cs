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
        using var game = new GameProcess(_folder.Path, arguments.Split(' '));

        AssertRefused(game, reason);
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [Theory]
    [InlineData("an empty folder")]
    [InlineData("the art alone")]
    public void AFolderThatIsNotTheContentIsRefusedInOneLine(string folder)
    {
        using var empty = new TemporaryFolder();
        var content = folder == "an empty folder" ? empty.Path : Path.Combine(ShippedContent.Root, "art");

        using var game = new GameProcess(_folder.Path, ["--content-dir", content]);

        AssertRefused(game, $"{content} is not the game's content folder");
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }

    [UnixFact]
    public void ALoadingThatStopsAtABadFileEndsWithAFailure()
    {
        using var content = new ShippedContent();
        File.WriteAllText(content.PathOf("balance/goods_data.json"), "[");

        using var game = new GameProcess(_folder.Path, ["--content-dir", content.Folder.Root]);
        game.WaitForLogLine("LOADING FAILED!");
        game.Signal("TERM");

        Assert.Equal(65, game.WaitForExit());
        Assert.Contains("balance/goods_data.json: ", Assert.Single(game.ErrorLines));
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsRefusedInOneLine()
    {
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
        Assert.False(Directory.Exists(Path.Combine(_folder.Path, "data")));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGone()
    {
        using var first = new GameProcess(_folder.Path);
        first.WaitForFarm();

        using var second = new GameProcess(_folder.Path);
        AssertRefused(second, "already running");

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

        using var next = new HeadlessGame { OtherDisk = new LocalDisk(_folder.Path) }.Launch();
        Assert.True(ProfileManager.Instance is { AdsRemoved: true, GameExitTime: not null });
    }

    [UnixFact]
    public void LinksPlantedInTheDataFolderLeadNothingOutsideToBeTouchedAndALinkedDataFolderWorks()
    {
        var outside = Directory.CreateDirectory(Path.Combine(_folder.Path, "outside")).FullName;
        var plugins = Directory.CreateDirectory(Path.Combine(outside, "plugins")).FullName;
        for (var day = 1; day <= 7; day++)
            File.WriteAllText(Path.Combine(plugins, $"debug-{day}.txt"), "theirs");

        File.WriteAllText(Path.Combine(outside, "unfinished.writing"), "theirs");
        File.WriteAllText(Path.Combine(outside, "window.json"), "theirs");
        File.WriteAllText(Path.Combine(outside, "events.jsonl"), new string('x', FileTelemetry.LargestFileSize + 1));
        var real = Directory.CreateDirectory(Path.Combine(_folder.Path, "real")).FullName;
        Directory.CreateDirectory(Path.Combine(real, "data"));
        Directory.CreateDirectory(Path.Combine(real, "telemetry"));
        Directory.CreateSymbolicLink(Path.Combine(real, "data", "link"), outside);
        Directory.CreateSymbolicLink(Path.Combine(real, "data", "loop"), ".");
        Directory.CreateSymbolicLink(Path.Combine(real, "data", "up"), "..");
        Directory.CreateSymbolicLink(Path.Combine(real, "usr"), "/usr");
        Directory.CreateSymbolicLink(Path.Combine(real, "pluginLogs"), plugins);
        File.CreateSymbolicLink(Path.Combine(real, "window.json"), Path.Combine(outside, "window.json"));
        File.CreateSymbolicLink(Path.Combine(real, "telemetry", "events.jsonl"), Path.Combine(outside, "events.jsonl"));
        File.CreateSymbolicLink(Path.Combine(real, "data", "profile.json"), "/dev/zero");
        TemporaryFolder.MakePipe(Path.Combine(real, Preferences.FileName));
        var before = TemporaryFolder.Snapshot(outside);
        var linked = Directory.CreateSymbolicLink(Path.Combine(_folder.Path, "linked"), real).FullName;

        using (var game = new GameProcess(linked))
        {
            game.WaitForFarm();
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit());
        }

        Assert.Equal(before, TemporaryFolder.Snapshot(outside));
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
        using var game = new GameProcess(_folder.Path, [option], closedStreams: closedStreams);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Empty(game.ErrorLines);
        Assert.StartsWith(output, game.Output, StringComparison.Ordinal);
    }

    [UnixFact]
    public void AGameStartedWithEveryStandardStreamClosedPlaysAndSavesOnAQuitSignal()
    {
        using var game = new GameProcess(_folder.Path, closedStreams: "<&- >&- 2>&-");
        game.WaitForFarm();
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.Exists(Path.Combine(_folder.Path, "data", "profile.json")));
    }

    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:help@example.com?subject=a%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.com/\n", false)]
    public void OnlyWebAndMailAddressesAreOpened(string url, bool allowed) => Assert.Equal(allowed, DesktopDevice.MayOpen(url));

    public void Dispose() => _folder.Dispose();

    private static void AssertRefused(GameProcess game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.ErrorLines));
    }
}
