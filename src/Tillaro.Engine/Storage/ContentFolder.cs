namespace Tillaro.Engine.Storage;

/// <summary>The read-only folder that ships with the game. Paths are relative to it and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    /// <summary>
    /// The size in bytes of the file or of what its link leads to, from the file system's record and without reading;
    /// null for a missing file, and for a link that leads nowhere.
    /// </summary>
    /// <remarks>A pipe or a device counts as empty, and so can never keep a reader waiting.</remarks>
    public long? SizeOf(string path)
    {
        try
        {
            var file = new FileInfo(Path.Combine(root, path));
            if (file.LinkTarget is not null)
                file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;

            return file is { Exists: true } ? file.Length : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <param name="largestSize">In bytes. A larger file is refused before any of it is read.</param>
    /// <exception cref="ContentException">The file is missing, cannot be read or is too large.</exception>
    public string ReadText(string path, long largestSize = long.MaxValue)
    {
        try
        {
            using var file = new FileStream(Path.Combine(root, path), FileMode.Open, FileAccess.Read, FileShare.Read);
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

    public static string TooLarge(long size, long largestSize) =>
        $"the file holds {size} bytes, and a file of its kind may hold {largestSize} at most";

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
}
