namespace Tillaro.Engine.Storage;

public sealed class LocalDisk(string root) : IDisk
{
    private const string UnfinishedSuffix = ".writing";

    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    // File.Exists would also say no to a save that is out of reach for the moment, and a new game would replace it.
    public byte[]? Read(string path) => AsIo(() =>
    {
        try
        {
            return File.ReadAllBytes(Resolve(path));
        }
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    });

    public void Replace(string path, byte[] bytes) => AsIo(() =>
    {
        var target = ResolveForWriting(path);
        var beside = target + UnfinishedSuffix;
        try
        {
            using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(beside, target, overwrite: true);
        }
        catch (IOException)
        {
            File.Delete(beside);
            throw;
        }
    });

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            File.AppendAllBytes(ResolveForWriting(path), bytes);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Delete(string path) => AsIo(() =>
    {
        if (File.Exists(Resolve(path)))
            File.Delete(Resolve(path));
    });

    public long? SizeOf(string path) => new FileInfo(Resolve(path)) is { Exists: true } file ? file.Length : null;

    public IReadOnlyList<string> List(string folder) => AsIo<IReadOnlyList<string>>(() =>
    {
        var directory = new DirectoryInfo(Resolve(folder));
        if (!directory.Exists)
            return [];

        return [.. directory.EnumerateFiles()
            .Where(file => !file.Name.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
            .OrderBy(file => file.LastWriteTimeUtc)
            .ThenBy(file => file.Name, StringComparer.Ordinal)
            .Select(file => $"{folder}/{file.Name}")];
    });

    public long? FreeSpace()
    {
        try
        {
            return new DriveInfo(_root).AvailableFreeSpace;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Deletes what a write that was cut short left beside its file. Only while no other process can be writing.
    /// </summary>
    public void ClearUnfinishedWrites()
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(_root, "*" + UnfinishedSuffix, SearchOption.AllDirectories))
                File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot clear the unfinished writes: {exception.Message}");
        }
    }

    private static void AsIo(Action operation) => AsIo(() =>
    {
        operation();
        return true;
    });

    private static T AsIo<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private string Resolve(string path)
    {
        var full = Path.GetFullPath(path, _root);
        return full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new IOException($"'{path}' lies outside the data folder.");
    }

    private string ResolveForWriting(string path)
    {
        var full = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full) ?? _root);
        return full;
    }
}
