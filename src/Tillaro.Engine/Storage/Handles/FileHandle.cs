using Microsoft.Win32.SafeHandles;

namespace Tillaro.Engine.Storage;

/// <summary>An open file, whose size was taken from the handle when it was opened.</summary>
public sealed class FileHandle : IDisposable
{
    private readonly SafeFileHandle _handle;
    private readonly IHandleSystem _system;

    internal FileHandle(SafeFileHandle handle, long size, IHandleSystem system)
    {
        _handle = handle;
        _system = system;
        Size = size;
    }

    /// <summary>In bytes, when the file was opened.</summary>
    public long Size { get; }

    /// <summary>
    /// As many bytes as the file held when it was opened, or fewer if it has shrunk since: one that grows meanwhile, or
    /// a device in its place, is not read on without end.
    /// </summary>
    /// <exception cref="IOException">The file held more than <paramref name="largest"/> bytes.</exception>
    public byte[] ReadAll(long largest)
    {
        if (Size > largest)
            throw new IOException($"It holds {Size} bytes, more than the {largest} that the game reads of it.");

        var bytes = new byte[Size];
        var filled = 0;
        while (filled < bytes.Length && _system.Read(_handle, bytes.AsSpan(filled)) is > 0 and var read)
            filled += read;

        return filled == bytes.Length ? bytes : bytes[..filled];
    }

    public void Write(ReadOnlySpan<byte> bytes) => _system.Write(_handle, bytes);

    /// <summary>Returns when what was written is on the disk.</summary>
    public void Flush() => _system.Flush(_handle);

    /// <summary>False when another process holds the file.</summary>
    public bool TryLock() => _system.TryLock(_handle);

    public void Dispose() => _handle.Dispose();
}
