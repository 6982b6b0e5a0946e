using System.Collections.Concurrent;

namespace Tillaro.Engine.Storage;

/// <summary>
/// The read-only folder that ships with the game, or that a player was handed. Paths are relative to it and use forward
/// slashes. Nothing in it may make the game open anything outside it, so everything below it is reached through handles,
/// one name at a time, and no link is followed: a link, a folder, a pipe or a device where a file should be, or a link
/// on the way to it, is a bad file. The folder itself may be a link, which is followed once, when it is first used.
/// </summary>
public sealed class ContentFolder(string root) : IDisposable
{
    /// <summary>
    /// In bytes, for a file whose kind sets no bound of its own: a table, a record or a sheet. The largest that the game
    /// ships holds some 50 KB, and a file many times that would be held whole while it is read.
    /// </summary>
    public const long LargestFile = 4 << 20;

    /// <summary>Deeper folders are not looked into for names: the game's own go three deep.</summary>
    private const int DeepestNames = 16;

    private static readonly StringComparison _names = OperatingSystem.IsLinux()
        ? StringComparison.Ordinal
        : StringComparison.OrdinalIgnoreCase;

    // What stands in each folder looked at, from one listing of it: a listing costs no opening of a file.
    private readonly ConcurrentDictionary<string, Listing> _listings = new();
    private readonly Lazy<FolderHandle?> _root = new(() => FolderHandle.Open(root));

    public string Root => root;

    /// <summary>Whether anything stands at the name, or something else than a folder on the way to it.</summary>
    public bool Exists(string path) => Look(path) is not null;

    /// <summary>
    /// Why a file that is there could not be read whole within <paramref name="largestSize"/> bytes, found from the
    /// listing of its folder without opening it; null when it could, and for a missing file.
    /// </summary>
    /// <remarks>
    /// A pipe or a device counts as empty, and so is never opened to keep a reader waiting. A file that cannot be opened
    /// is found by the reading.
    /// </remarks>
    public string? FaultOf(string path, long largestSize) => Look(path) switch
    {
        null => null,
        { Fault: { } fault } => fault,
        { Size: 0 } => "the file is empty",
        { Size: var size } => size > largestSize ? TooLarge(size, largestSize) : null,
    };

    /// <param name="largestSize">In bytes. A larger file is refused before any of it is read.</param>
    /// <exception cref="ContentException">The file is missing, is no file, cannot be read or is too large.</exception>
    public string ReadText(string path, long largestSize = LargestFile)
    {
        if (!IsInside(path))
            throw new ContentException(path, "the name leads outside the content folder");

        try
        {
            var bytes = _root.Value?.At(path, create: false, null, (folder, name) =>
            {
                using var file = folder.OpenFile(name, FileOpening.Read);
                return file is null ? null
                    : file.Size > largestSize ? throw new ContentException(path, TooLarge(file.Size, largestSize))
                    : file.ReadAll(largestSize);
            }) ?? throw new ContentException(path, "the file is missing");

            using var reader = new StreamReader(new MemoryStream(bytes));
            return reader.ReadToEnd();
        }
        catch (ForeignEntryException exception) when (exception.Kind == EntryKind.Other)
        {
            throw new ContentException(path, "the file is empty");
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

    /// <summary>
    /// The files of one kind in and below a folder, named from that folder on and without their ending. Whatever else
    /// than a folder has such a name is among them, to be refused when it is read; a link to a folder is not looked into.
    /// </summary>
    public IReadOnlyList<string> Names(string folder, string ending)
    {
        var names = new List<string>();
        try
        {
            if (IsInside(folder) && _root.Value is { } handle)
                handle.In(folder, create: false, false, start => Collect(start, "", ending, names, DeepestNames));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }

        return [.. names.Order(StringComparer.Ordinal)];
    }

    public void Dispose()
    {
        if (_root.IsValueCreated)
            _root.Value?.Dispose();
    }

    private static bool Collect(FolderHandle folder, string prefix, string ending, List<string> names, int depth)
    {
        foreach (var entry in folder.List())
        {
            if (entry.Kind != EntryKind.Folder)
            {
                if (entry.Name.EndsWith(ending, _names))
                    names.Add(prefix + entry.Name[..^ending.Length]);
            }
            else if (depth > 0)
            {
                using var inner = folder.OpenFolder(entry.Name, create: false);
                if (inner is not null)
                    Collect(inner, $"{prefix}{entry.Name}/", ending, names, depth - 1);
            }
        }

        return true;
    }

    /// <summary>False for a name that could lead out of the folder, which the content may hold as a name of its own.</summary>
    private static bool IsInside(string path) => path.Length == 0 || path.Split('/').All(FolderHandle.IsOneName);

    /// <summary>Null when nothing stands at the name, nor anything else than a folder on the way.</summary>
    private Found? Look(string path)
    {
        if (!IsInside(path))
            return null;

        var slash = path.LastIndexOf('/');
        var listing = _listings.GetOrAdd(slash < 0 ? "" : path[..slash], ListingOf);
        if (listing.Fault is { } fault)
            return new Found(0, fault);

        return !listing.Entries.TryGetValue(path[(slash + 1)..], out var entry) ? null : entry.Kind switch
        {
            EntryKind.File or EntryKind.Other => new Found(entry.Size, null),
            var kind => new Found(0, new ForeignEntryException(entry.Name, kind).Message),
        };
    }

    /// <summary>What stands in the folder, by name, or why the folder was not listed.</summary>
    private Listing ListingOf(string folder)
    {
        var names = OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase;
        try
        {
            var entries = _root.Value?.In(folder, create: false, null, handle => handle.List());
            return new Listing(entries?.ToDictionary(entry => entry.Name, names) ?? [], null);
        }
        catch (ForeignEntryException exception)
        {
            return new Listing([], exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Listing([], null);
        }
    }

    private static string TooLarge(long size, long largestSize) =>
        $"the file holds {size} bytes, and a file of its kind may hold {largestSize} at most";

    /// <param name="Fault">Why what stands there is no file to read, or a folder on the way no folder.</param>
    private sealed record Found(long Size, string? Fault);

    private sealed record Listing(Dictionary<string, Entry> Entries, string? Fault);
}
