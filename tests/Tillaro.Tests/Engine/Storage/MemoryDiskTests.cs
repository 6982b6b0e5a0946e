/*
 * Runs the cases inherited from DiskContract against a MemoryDisk, without real files.
 */
namespace Tillaro.Tests.Engine.Storage;

public sealed class MemoryDiskTests : DiskContract
{
    protected override IDisk Disk { get; } = new MemoryDisk();
}
