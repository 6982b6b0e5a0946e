namespace Tillaro.Engine.Storage;

/// <summary>
/// A folder of the computer. Anything inside it may have been put there by someone else, so nothing is done through a
/// link below it: a folder on the way that is a link fails as a disk error, a link in a file's place reads as no file,
/// appending to a link is refused, and a replaced file replaces a link in its place rather than write to where it leads.
/// The folder itself may be a link.
/// </summary>
public sealed class LocalDisk(string root) : IDisk
{
    private const string UnfinishedSuffix = ".writing";

    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>
    /// Null also for a link in the file's place, which the game did not write. No more is read than the file's size,
    /// and a file of no size is not opened: a pipe or a device put there would be read without end.
    /// </summary>
    public byte[]? Read(string path) => AsIo(() =>
    {
        // File.Exists would also say no to a save that is out of reach for the moment, and a new game would replace it.
        var file = new FileInfo(Resolve(path));
        if (file.LinkTarget is not null)
            return null;

        if (!file.Exists)
            return Directory.Exists(file.FullName) ? throw new IOException($"'{path}' is a folder.") : null;

        try
        {
            return file.Length == 0 ? [] : File.ReadAllBytes(file.FullName);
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
            // Whatever lies beside already, a link among them, is not the game's to write into.
            File.Delete(beside);
            using (var stream = new FileStream(beside, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0))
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
            var target = ResolveForWriting(path);
            if (IsLink(target))
                throw new IOException($"'{path}' is a link, and the game appends only to its own files.");

            // A pipe put in its place would hold the game until something reads it; an empty file loses nothing.
            if (new FileInfo(target) is { Exists: true, Length: 0 })
                File.Delete(target);

            File.AppendAllBytes(target, bytes);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    /// <summary>A link is deleted itself, and what it leads to is left alone.</summary>
    public void Delete(string path) => AsIo(() =>
    {
        var file = new FileInfo(Resolve(path));
        if (file.Exists || file.LinkTarget is not null)
            file.Delete();
    });

    /// <summary>Null also for a link or beyond one, where the game keeps no file of its own.</summary>
    public long? SizeOf(string path) =>
        ResolveUnlinked(path) is { } full && new FileInfo(full) is { Exists: true, LinkTarget: null } file ? file.Length : null;

    /// <summary>A link is moved itself, and nothing is read of what it leads to.</summary>
    public void Move(string path, string newPath) => AsIo(() => File.Move(Resolve(path), ResolveForWriting(newPath)));

    /// <summary>Links among the files are left out, and a folder that is a link is refused.</summary>
    public IReadOnlyList<string> List(string folder) => AsIo<IReadOnlyList<string>>(() =>
    {
        var directory = new DirectoryInfo(ResolveFolder(folder));
        if (!directory.Exists)
            return [];

        return [.. directory.EnumerateFiles()
            .Where(file => !file.Name.EndsWith(UnfinishedSuffix, StringComparison.Ordinal) && file.LinkTarget is null)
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
    /// Deletes what a write that was cut short left beside its file, in these folders and none below them. Only while
    /// no other process can be writing.
    /// </summary>
    /// <param name="folders">The folders that the game writes into; "" is the data folder itself.</param>
    public void ClearUnfinishedWrites(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
        {
            try
            {
                var directory = folder.Length == 0 ? _root : ResolveFolder(folder);
                if (!Directory.Exists(directory))
                    continue;

                foreach (var file in Directory.EnumerateFiles(directory, "*" + UnfinishedSuffix, SearchOption.TopDirectoryOnly))
                    File.Delete(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Cannot clear the unfinished writes of '{folder}': {exception.Message}");
            }
        }
    }

    private static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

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

    private string Resolve(string path) =>
        ResolveUnlinked(path) ?? throw new IOException($"'{path}' lies beyond a link, which the game does not follow.");

    /// <summary>The full path of a file in the data folder, or null when a folder on its way there is a link.</summary>
    private string? ResolveUnlinked(string path)
    {
        var full = Path.GetFullPath(path, _root);
        if (!full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new IOException($"'{path}' lies outside the data folder.");

        for (var folder = Path.GetDirectoryName(full); folder is not null && folder.Length > _root.Length;
            folder = Path.GetDirectoryName(folder))
        {
            if (IsLink(folder))
                return null;
        }

        return full;
    }

    private string ResolveFolder(string folder)
    {
        var full = Resolve(folder);
        return IsLink(full) ? throw new IOException($"'{folder}' is a link, which the game does not follow.") : full;
    }

    private string ResolveForWriting(string path)
    {
        var full = Resolve(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full) ?? _root);
        return full;
    }
}
