namespace Tillaro.Engine.Storage;

/// <summary>The read-only folder that ships with the game. Paths are relative to it and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    /// <exception cref="ContentException">The file is missing or cannot be read.</exception>
    public string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(root, path));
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
}
