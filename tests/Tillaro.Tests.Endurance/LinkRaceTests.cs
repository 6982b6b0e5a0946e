using System.Diagnostics;
using System.Text;

namespace Tillaro.Tests.Endurance;

/// <summary>
/// Links swapped into the data folder while the game uses it, by a program that runs beside it: whatever the game
/// meets, it changes nothing outside the folder, reads no more than its bound, and goes on.
/// </summary>
public sealed class LinkRaceTests : IDisposable
{
    private static readonly TimeSpan _duration = TimeSpan.FromSeconds(10);

    private readonly TemporaryFolder _folder = new();
    private readonly byte[] _ours = Encoding.UTF8.GetBytes("{\"gold\": 7}");

    public LinkRaceTests()
    {
        foreach (var name in (string[])["data/profile.json", "data/profile.json.writing", "data/theirs.json", "log.txt"])
            Write(Path.Combine(Outside, name), "theirs");

        Directory.CreateDirectory(Swaps);
    }

    private string Root => Path.Combine(_folder.Path, "data-folder");

    private string Outside => Path.Combine(_folder.Path, "outside");

    /// <summary>Where the swapper keeps what it exchanges the game's names with.</summary>
    private string Swaps => Path.Combine(_folder.Path, "swaps");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ALogSwappedForALinkWhileItIsAppendedToTakesNoLineOutside()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Write(Path.Combine(Root, "ourLogs", "log.txt"), "");
        File.CreateSymbolicLink(Path.Combine(Swaps, "log.txt"), Path.Combine(Outside, "log.txt"));
        var lines = 0;

        Race([(Path.Combine(Root, "ourLogs", "log.txt"), Path.Combine(Swaps, "log.txt"))], disk =>
        {
            disk.Append("ourLogs/log.txt", "a line\n"u8);
            lines++;
        });

        Assert.True(lines > 1000, $"{lines} lines");
    }

    [Fact]
    public void TheSavesFolderExchangedWithALinkMeanwhileGetsNoWriteReadListingOrSweepOutside()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Write(Path.Combine(Root, "data", "profile.json"), "");
        Directory.CreateSymbolicLink(Path.Combine(Swaps, "data"), Path.Combine(Outside, "data"));
        var round = 0;

        Race([(Path.Combine(Root, "data"), Path.Combine(Swaps, "data"))], disk =>
        {
            switch (round++ % 5)
            {
                case 0:
                    disk.Replace("data/profile.json", _ours);
                    break;
                case 1:
                    AssertOurs(disk.Read("data/profile.json"));
                    break;
                case 2:
                    Assert.DoesNotContain("data/theirs.json", disk.List("data"));
                    break;
                case 3:
                    disk.ClearUnfinishedWrites(["data"]);
                    break;
                default:
                    disk.Move("data/profile.json", $"data/profile.json.damaged-{round}");
                    disk.Delete($"data/profile.json.damaged-{round}");
                    break;
            }
        });
    }

    [Fact]
    public void ASaveSwappedForAnEndlessDeviceOrAHugeFileWhileItIsReadIsReadNoFurtherThanItsBound()
    {
        if (!OperatingSystem.IsLinux())
            return;

        Directory.CreateDirectory(Root);
        File.WriteAllBytes(Path.Combine(Root, "profile.json"), _ours);
        File.CreateSymbolicLink(Path.Combine(Swaps, "zero"), "/dev/zero");
        using (var huge = File.Create(Path.Combine(Swaps, "huge")))
            huge.SetLength(3L << 30);

        File.CreateSymbolicLink(Path.Combine(Swaps, "huge-link"), Path.Combine(Swaps, "huge"));
        var save = Path.Combine(Root, "profile.json");
        var allocated = 0L;

        Race([(save, Path.Combine(Swaps, "zero")), (save, Path.Combine(Swaps, "huge")), (save, Path.Combine(Swaps, "huge-link"))],
            disk =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                AssertOurs(disk.Read("profile.json"));
                allocated = Math.Max(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
            });

        Assert.InRange(allocated, 0, 64 * 1024);
    }

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    /// <summary>Nothing, or what the game wrote: never what lies outside, nor a device's endless bytes.</summary>
    private void AssertOurs(byte[]? bytes)
    {
        if (bytes is { Length: > 0 })
            Assert.Equal(_ours, bytes);
    }

    /// <summary>
    /// Runs the game's operation again and again while the swapper works, on a disk opened anew now and then as at a
    /// start. A refusal is what the game meets on a bad disk; anything else fails the case.
    /// </summary>
    private void Race((string Place, string Other)[] pairs, Action<LocalDisk> operation)
    {
        var outside = TemporaryFolder.Snapshot(Outside);
        var clock = Stopwatch.StartNew();
        var refused = 0;
        var done = 0;
        var disk = new LocalDisk(Root);
        using (var swapper = new Swapper(pairs))
        {
            while (clock.Elapsed < _duration)
            {
                try
                {
                    operation(disk);
                    done++;
                }
                catch (IOException)
                {
                    refused++;
                }

                if ((done + refused) % 64 == 0)
                {
                    disk.Dispose();
                    disk = new LocalDisk(Root);
                }
            }

            disk.Dispose();
            Assert.True(swapper.Swaps > 1000, $"{swapper.Swaps} swaps");
        }

        Assert.True(done > 100, $"{done} done, {refused} refused");
        Assert.Equal(outside, TemporaryFolder.Snapshot(Outside));
    }
}
