/*
 * Checks how DataFolder.Claim holds a folder for one copy of the game through files named "lock"
 * and "probe-" with the process's number. Each test prepares a data folder inside a temporary one,
 * claims it, and looks at what lies there afterwards. A claim lasts until it is disposed, and a
 * second one before that must throw a StartupException.
 */
using Tillaro.Desktop;

namespace Tillaro.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("probe")]
    [InlineData("lock")]
    public void AClaimOpensNoLinkThatSomeoneElsePutInPlaceOfItsFiles(string name)
    {
        // One link leads to a file that exists, which a write through it would change; the other
        // leads to nothing, which a write would create.
        var theirs = Path.Combine(_folder.Path, "theirs");
        var missing = Path.Combine(_folder.Path, "missing");
        File.WriteAllText(theirs, "theirs");
        var data = Directory.CreateDirectory(Path.Combine(_folder.Path, "data")).FullName;
        // The claim is made in this very process, so the probe's name can be foretold from its
        // number.
        var link = Path.Combine(data, name == "probe" ? $"probe-{Environment.ProcessId}" : name);
        File.CreateSymbolicLink(link, name == "probe" ? theirs : missing);

        DataFolder.Claim(data).Dispose();

        Assert.Equal(("theirs", false), (File.ReadAllText(theirs), File.Exists(missing)));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void AFolderOrAPipeInTheLocksPlaceIsMovedAsideWithWhatItHoldsAndTheClaimHolds(string kind)
    {
        if (OperatingSystem.IsWindows())
            return;

        var data = Directory.CreateDirectory(Path.Combine(_folder.Path, "data")).FullName;
        var lockFile = Path.Combine(data, "lock");
        if (kind == "folder")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(lockFile).FullName, "kept.txt"), "theirs");
        else
            TemporaryFolder.MakePipe(lockFile);

        using (DataFolder.Claim(data))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(data)).Message);

        Assert.True(File.Exists(lockFile));
        // The wildcard stands for whatever follows "lock.damaged-"; exactly one entry may match.
        var aside = Assert.Single(Directory.GetFileSystemEntries(data, "lock.damaged-*"));
        if (kind == "folder")
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(aside, "kept.txt")));
    }

    /// <summary>As a tidying tool or a copy from another computer would, while the first copy plays.</summary>
    [Theory]
    [InlineData("moved")]
    [InlineData("deleted")]
    public void ALockTakenAwayWhileTheGamePlaysStillKeepsASecondCopyOut(string fate)
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder.Path, "data")).FullName;
        var lockFile = Path.Combine(data, "lock");
        using (DataFolder.Claim(data))
        {
            try
            {
                if (fate == "moved")
                    File.Move(lockFile, lockFile + ".synced");
                else
                    File.Delete(lockFile);
            }
            catch (IOException) when (OperatingSystem.IsWindows())
            {
                // There the lock cannot be taken away while it is held.
            }

            // Where the lock has been moved or deleted, nothing stands at its path, so the refusal
            // cannot rest on that file alone.
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(data)).Message);
        }

        // Once the first claim is disposed, the folder can be claimed again.
        DataFolder.Claim(data).Dispose();
    }
}
