using System.Collections.Concurrent;
using System.IO.Enumeration;

namespace Tillaro.Engine.Storage;

/// <summary>The read-only folder that ships with the game. Paths are relative to it and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    // The sizes of the files in each folder looked at, from one listing of it: a listing costs no opening of a file.
    private readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, long?>> _listings = new();

    public string Root => root;

    /// <summary>Whether the file, or what its link leads to, is there. A folder is no file.</summary>
    public bool Exists(string path) => SizeOf(path) is not null;

    /// <summary>
    /// Why a file that is there could not be read whole within <paramref name="largestSize"/> bytes, found from the
    /// listing of its folder without opening it; null when it could, and for a missing file.
    /// </summary>
    /// <remarks>
    /// A pipe or a device counts as empty, and so is never opened to keep a reader waiting. A file that cannot be opened
    /// is found by the reading.
    /// </remarks>
    public string? FaultOf(string path, long largestSize) => SizeOf(path) switch
    {
        null => null,
        0 => "the file is empty",
        var size => size > largestSize ? TooLarge(size.Value, largestSize) : null,
    };

    /// <param name="largestSize">In bytes. A larger file is refused before any of it is read.</param>
    /// <exception cref="ContentException">The file is missing, cannot be read or is too large.</exception>
    public string ReadText(string path, long largestSize = long.MaxValue)
    {
        var full = FullPath(path) ?? throw new ContentException(path, "the name leads outside the content folder");
        try
        {
            using var file = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (file.Length > largestSize)
                throw new ContentException(path, TooLarge(file.Length, largestSize));

            using var reader = new StreamReader(file);
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(path, "the file is missing");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, exception.Message);
        }
    }

    /// <summary>Reads on a worker; the task ends with the text or with a <see cref="ContentException"/>.</summary>
    public Task<string> Fetch(string path)
    {
        var task = new Task<string>(() => ReadText(path));
        App.Workers.Run(task.RunSynchronously);
        return task;
    }

    /// <summary>The files of one kind in and below a folder, named from that folder on and without their ending.</summary>
    public IReadOnlyList<string> Names(string folder, string ending)
    {
        var directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory))
            return [];

        return [.. Directory.EnumerateFiles(directory, "*" + ending, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(directory, file)[..^ending.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    /// <summary>Null for a name that leads out of the folder, which the content may hold as a name of its own.</summary>
    private string? FullPath(string path) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..") ? null : Path.Combine(root, path);

    /// <summary>The size of the file or of what its link leads to; null for a missing one or a link that leads nowhere.</summary>
    private long? SizeOf(string path)
    {
        if (FullPath(path) is not { } file)
            return null;

        var listing = _listings.GetOrAdd(Path.GetDirectoryName(file) ?? root, Listing);
        if (!listing.TryGetValue(Path.GetFileName(file), out var size))
            return null;

        return size >= 0 ? size : SizeBehindLink(file);
    }

    /// <summary>The size of each file, by name; -1 for a link, and none for a folder.</summary>
    private static IReadOnlyDictionary<string, long?> Listing(string folder)
    {
        var names = OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;
        try
        {
            return new FileSystemEnumerable<(string Name, long? Size)>(folder, (ref entry) => (
                entry.FileName.ToString(),
                entry.Attributes.HasFlag(FileAttributes.ReparsePoint) ? -1
                : entry.IsDirectory ? null
                : entry.Length)).ToDictionary(file => file.Name, file => file.Size, names);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Dictionary<string, long?>();
        }
    }

    private static long? SizeBehindLink(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } file
                ? file.Length
                : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string TooLarge(long size, long largestSize) =>
        $"the file holds {size} bytes, and a file of its kind may hold {largestSize} at most";
}
