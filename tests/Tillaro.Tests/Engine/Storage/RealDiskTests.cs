/*
 * Runs the cases inherited from DiskContract on a LocalDisk in a temporary folder.
 */
namespace Tillaro.Tests.Engine.Storage;

public sealed class RealDiskTests : DiskContract, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly LocalDisk _disk;

    public RealDiskTests() => _disk = new LocalDisk(_folder.Path);

    protected override IDisk Disk => _disk;

    public void Dispose()
    {
        // Closed before the folder under it goes.
        _disk.Dispose();
        _folder.Dispose();
    }
}
