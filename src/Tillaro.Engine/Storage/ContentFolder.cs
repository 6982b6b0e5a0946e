namespace Tillaro.Engine.Storage;

/// <summary>The read-only folder that ships with the game. Paths are relative to it and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    /// <summary>
    /// Why a file that is there could not be read whole within <paramref name="largestSize"/> bytes, found without
    /// reading any of it; null when it could, and for a missing file.
    /// </summary>
    /// <remarks>A pipe or a device counts as empty, and so is never opened to keep a reader waiting.</remarks>
    public string? FaultOf(string path, long largestSize)
    {
        var size = SizeOf(path);
        if (size is null)
            return null;

        if (size == 0)
            return "the file is empty";

        return size > largestSize ? TooLarge(size.Value, largestSize) : FaultOnOpening(path);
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

    /// <summary>The size of the file or of what its link leads to; null for a missing one or a link that leads nowhere.</summary>
    private long? SizeOf(string path)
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

    private string? FaultOnOpening(string path)
    {
        try
        {
            File.OpenHandle(Path.Combine(root, path)).Dispose();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private static string TooLarge(long size, long largestSize) =>
        $"the file holds {size} bytes, and a file of its kind may hold {largestSize} at most";
}
