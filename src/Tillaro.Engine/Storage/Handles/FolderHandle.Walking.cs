namespace Tillaro.Engine.Storage;

public sealed partial class FolderHandle
{
    /// <summary>The names of a path relative to a folder, with forward slashes; none for "".</summary>
    /// <exception cref="IOException">One of them could lead out of the folder.</exception>
    public static string[] CheckedPath(string path)
    {
        var names = path.Length == 0 ? [] : path.Split('/');
        foreach (var name in names)
            Checked(name);

        return names;
    }

    /// <summary>
    /// Runs the operation in the folder of a file, named by a path relative to this folder with forward slashes, and with
    /// the file's own name; or gives what it would when a folder on the way is missing.
    /// </summary>
    /// <exception cref="ForeignEntryException">Something else than a folder stands on the way.</exception>
    /// <exception cref="IOException">A name on the way could lead out of this folder.</exception>
    public T At<T>(string path, bool create, T whenMissing, Func<FolderHandle, string, T> operation)
    {
        var slash = path.LastIndexOf('/');
        var name = Checked(path[(slash + 1)..]);
        return In(slash < 0 ? "" : path[..slash], create, whenMissing, folder => operation(folder, name));
    }

    /// <summary>
    /// Runs the operation in a folder below this one, reached one name at a time: "" is this folder itself. The handles
    /// opened on the way are closed after it.
    /// </summary>
    /// <exception cref="ForeignEntryException">Something else than a folder stands on the way.</exception>
    /// <exception cref="IOException">A name on the way could lead out of this folder.</exception>
    public T In<T>(string path, bool create, T whenMissing, Func<FolderHandle, T> operation)
    {
        var names = CheckedPath(path);
        FolderHandle? folder = this;
        try
        {
            foreach (var name in names)
            {
                var next = folder.OpenFolder(name, create);
                if (folder != this)
                    folder.Dispose();

                folder = next;
                if (folder is null)
                    return whenMissing;
            }

            return operation(folder);
        }
        finally
        {
            if (folder != this)
                folder?.Dispose();
        }
    }
}
