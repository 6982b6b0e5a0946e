namespace Tillaro.Engine.Storage;

/// <summary>
/// A folder of the computer. Anything inside it may have been put there by someone else, and may change while the game
/// runs, so everything below it is reached through handles, one name at a time, and no link is followed: a folder on
/// the way that is a link fails as a disk error, a link in a file's place reads as no file, appending to a link is
/// refused, and a replaced file replaces a link in its place rather than write to where it leads. The folder itself may
/// be a link, which is followed once, when it is first used.
/// </summary>
public sealed class LocalDisk(string root) : IDisk, IDisposable
{
    /// <summary>In bytes: far more than the game writes into any file. No reading takes more, whatever the file holds.</summary>
    public const long LargestRead = 64 * 1024 * 1024;

    private const string UnfinishedSuffix = ".writing";

    private readonly string _rootPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
    private readonly AppendedFiles _appended = new();
    private readonly Lock _opening = new();
    private FolderHandle? _root;
    private bool _isClosed;

    public byte[]? Read(string path) => Read(path, LargestRead);

    /// <summary>
    /// Null also for a link in the file's place, which the game did not write. A pipe or a device reads as nothing, and
    /// a folder fails. No more is read than the file held when it was opened.
    /// </summary>
    /// <exception cref="IOException">Also for a file larger than <paramref name="largest"/>.</exception>
    public byte[]? Read(string path, long largest) => At(path, create: false, null, (folder, name) =>
    {
        try
        {
            using var file = folder.OpenFile(name, FileOpening.Read);
            return file?.ReadAll(largest);
        }
        catch (ForeignEntryException exception) when (exception.Kind != EntryKind.Folder)
        {
            return exception.Kind == EntryKind.Link ? null : [];
        }
    });

    public void Replace(string path, byte[] bytes)
    {
        _appended.Close(path);
        At(path, create: true, false, (folder, name) =>
        {
            var beside = name + UnfinishedSuffix;
            ClearBeside(folder, beside);
            try
            {
                using (var file = folder.OpenFile(beside, FileOpening.CreateNew)!)
                {
                    file.Write(bytes);
                    file.Flush();
                }

                folder.Rename(beside, folder, name, replace: true);
            }
            catch (IOException)
            {
                DeleteQuietly(folder, beside);
                throw;
            }

            return true;
        });
    }

    /// <summary>The file stays open for the lines that follow.</summary>
    public void Append(string path, ReadOnlySpan<byte> bytes) => _appended.Append(path, bytes, OpenForAppending);

    /// <summary>A link is deleted itself, and what it leads to is left alone. A folder is not deleted.</summary>
    public void Delete(string path)
    {
        _appended.Close(path);
        At(path, create: false, false, (folder, name) => folder.Delete(name));
    }

    /// <summary>
    /// Null also for a link or beyond one, where the game keeps no file of its own. Anything else that is not a file, a
    /// folder or a pipe, is there with no size, so that it is taken for a damaged file and not a missing one.
    /// </summary>
    public long? SizeOf(string path)
    {
        try
        {
            return At(path, create: false, null, (folder, name) => folder.Look(name) is { Kind: not EntryKind.Link } entry
                ? entry.Size
                : (long?)null);
        }
        catch (ForeignEntryException)
        {
            return null;
        }
    }

    /// <summary>A link or a folder is moved itself, and nothing is read of what it leads to or holds.</summary>
    public void Move(string path, string newPath)
    {
        _appended.Close(path);
        _appended.Close(newPath);
        var moved = At(path, create: false, false, (folder, name) => At(newPath, create: true, false, (newFolder, newName) =>
        {
            folder.Rename(name, newFolder, newName, replace: false);
            return true;
        }));
        if (!moved)
            throw new IOException($"There is no '{path}' to move.");
    }

    /// <summary>Only files: links, folders and anything else among them are left out.</summary>
    /// <exception cref="IOException">The folder is a link.</exception>
    public IReadOnlyList<string> List(string folder) => InFolder<IReadOnlyList<string>>(folder, create: false, [], handle =>
    [
        .. handle.List()
            .Where(entry => entry.Kind == EntryKind.File && !entry.Name.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
            .OrderBy(entry => entry.LastWriteUtc)
            .ThenBy(entry => entry.Name, StringComparer.Ordinal)
            .Select(entry => folder.Length == 0 ? entry.Name : $"{folder}/{entry.Name}"),
    ]);

    public long? FreeSpace()
    {
        try
        {
            return new DriveInfo(_rootPath).AvailableFreeSpace;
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
                InFolder(folder, create: false, false, handle =>
                {
                    foreach (var entry in handle.List())
                    {
                        if (entry.Kind != EntryKind.Folder && entry.Name.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
                            handle.Delete(entry.Name);
                    }

                    return true;
                });
            }
            catch (IOException exception)
            {
                Log.Warning($"Cannot clear the unfinished writes of '{folder}': {exception.Message}");
            }
        }
    }

    /// <summary>Closes the files kept open and the folder. What comes later fails as a disk error.</summary>
    public void Dispose()
    {
        lock (_opening)
        {
            _isClosed = true;
            _root?.Dispose();
        }

        _appended.Dispose();
    }

    /// <summary>
    /// Whatever lies beside already, a link among them, is not the game's to write into. A folder there would stand in
    /// the way of every save of the file, and is renamed aside with what it holds, as a damaged file is.
    /// </summary>
    private static void ClearBeside(FolderHandle folder, string beside)
    {
        try
        {
            folder.Delete(beside);
        }
        catch (ForeignEntryException exception) when (exception.Kind == EntryKind.Folder)
        {
            folder.Rename(beside, folder, DamagedName.Of(beside, DateTime.UtcNow), replace: false);
        }
    }

    private static void DeleteQuietly(FolderHandle folder, string name)
    {
        try
        {
            folder.Delete(name);
        }
        catch (IOException)
        {
            // The start clears what is left.
        }
    }

    private FileHandle OpenForAppending(string path) => At<FileHandle?>(path, create: true, null, (folder, name) =>
    {
        try
        {
            return folder.OpenFile(name, FileOpening.Append);
        }
        catch (ForeignEntryException exception) when (exception.Kind == EntryKind.Other)
        {
            // A pipe put in its place would hold the game until something reads it.
            folder.Delete(name);
            return folder.OpenFile(name, FileOpening.Append);
        }
    }) ?? throw new IOException($"'{path}' cannot be made.");

    /// <summary>Runs the operation in the file's folder, or gives what it would when a folder on the way is missing.</summary>
    private T At<T>(string path, bool create, T whenMissing, Func<FolderHandle, string, T> operation) =>
        FromRoot(path, create, whenMissing, root => root.At(path, create, whenMissing, operation));

    private T InFolder<T>(string path, bool create, T whenMissing, Func<FolderHandle, T> operation) =>
        FromRoot(path, create, whenMissing, root => root.In(path, create, whenMissing, operation));

    private T FromRoot<T>(string path, bool create, T whenMissing, Func<FolderHandle, T> walk)
    {
        FolderHandle.CheckedPath(path);
        if (OpenRoot(create) is not { } root)
            return whenMissing;

        try
        {
            return walk(root);
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException or ObjectDisposedException)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private FolderHandle? OpenRoot(bool create)
    {
        lock (_opening)
        {
            if (_isClosed)
                throw new IOException($"The folder {_rootPath} has been closed.");

            if (_root is null && create)
            {
                try
                {
                    Directory.CreateDirectory(_rootPath);
                }
                catch (UnauthorizedAccessException exception)
                {
                    throw new IOException(exception.Message, exception);
                }
            }

            _root ??= FolderHandle.Open(_rootPath);
            return _root is null && create ? throw new IOException($"There is no folder {_rootPath}.") : _root;
        }
    }
}
