using System.Text;

namespace Tillaro.Harness;

/// <summary>A data folder in memory, which can be made to fill up.</summary>
public sealed class MemoryDisk : IDisk
{
    private readonly OrderedDictionary<string, List<byte>> _files = [];

    /// <summary>Raised after a file was replaced, with its path.</summary>
    public event Action<string>? Replaced;

    /// <summary>Raised before a file is read, with its path.</summary>
    public event Action<string>? Reading;

    /// <summary>While true every write fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>The bytes that all files together may hold; null for no limit.</summary>
    public long? Capacity { get; set; }

    /// <summary>A file that cannot be replaced while the others can, as when another program holds it open.</summary>
    public string? LockedPath { get; set; }

    public IReadOnlyList<string> Paths => [.. _files.Keys];

    public byte[]? Read(string path)
    {
        Reading?.Invoke(path);
        return _files.GetValueOrDefault(path)?.ToArray();
    }

    public string? ReadText(string path) => Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public void WriteText(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    public void Replace(string path, byte[] bytes)
    {
        FailIfFull();
        if (path == LockedPath)
            throw new IOException("The file is in use");

        // The new file is written beside the old one before it takes its place.
        FailIfNoRoomFor(bytes.Length);

        _files.Remove(path);
        _files[path] = [.. bytes];
        Replaced?.Invoke(path);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        FailIfFull();
        FailIfNoRoomFor(bytes.Length);
        if (!_files.TryGetValue(path, out var file))
            _files[path] = file = [];

        file.AddRange(bytes);
    }

    public void Delete(string path) => _files.Remove(path);

    public void Move(string path, string newPath)
    {
        if (_files.ContainsKey(newPath) || !_files.Remove(path, out var file))
            throw new IOException($"Cannot move {path} to {newPath}");

        _files[newPath] = file;
    }

    public long? SizeOf(string path) => _files.GetValueOrDefault(path)?.Count;

    public IReadOnlyList<string> List(string folder) =>
        [.. _files.Keys.Where(path => path[..Math.Max(0, path.LastIndexOf('/'))] == folder)];

    public long? FreeSpace() => IsFull ? 0 : Capacity - _files.Values.Sum(file => (long)file.Count);

    private void FailIfNoRoomFor(long length)
    {
        if (FreeSpace() < length)
            throw new IOException("No space left on device");
    }

    private void FailIfFull()
    {
        if (IsFull)
            throw new IOException("No space left on device");
    }
}
