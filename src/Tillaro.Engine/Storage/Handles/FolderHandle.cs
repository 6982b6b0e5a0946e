using Microsoft.Win32.SafeHandles;

namespace Tillaro.Engine.Storage;

/// <summary>
/// A folder held open. Everything below it is reached from the handle one name at a time, and a link at any of those
/// names is refused by the opening itself, so that nothing swapped in meanwhile is followed: checking a path first and
/// then opening it again would follow whatever took its place between the two.
/// </summary>
public sealed partial class FolderHandle : IDisposable
{
    private static readonly IHandleSystem _system = OperatingSystem.IsWindows() ? new WindowsHandles() : new PosixHandles();

    private FolderHandle(SafeFileHandle handle, string path)
    {
        Handle = handle;
        Path = path;
    }

    /// <summary>Where the folder was when it was opened, any link to it followed.</summary>
    public string Path { get; }

    internal SafeFileHandle Handle { get; }

    /// <summary>Null when there is no such folder. The folder itself may be a link.</summary>
    public static FolderHandle? Open(string path) =>
        _system.OpenRoot(path) is { } handle ? new FolderHandle(handle, _system.PathOf(handle, path)) : null;

    /// <summary>A folder inside this one, or null when it is missing and not to be made.</summary>
    /// <exception cref="ForeignEntryException">A link, a file or anything else stands at the name.</exception>
    public FolderHandle? OpenFolder(string name, bool create) =>
        _system.OpenFolder(this, Checked(name), create) is { } handle
            ? new FolderHandle(handle, System.IO.Path.Combine(Path, name))
            : null;

    /// <summary>Null only when there is no file to read.</summary>
    /// <exception cref="ForeignEntryException">A link, a folder, a pipe or a device stands at the name.</exception>
    public FileHandle? OpenFile(string name, FileOpening opening)
    {
        if (_system.OpenFile(this, Checked(name), opening) is not { } handle)
            return null;

        var (kind, size) = _system.StatusOf(handle);
        if (kind == EntryKind.File)
            return new FileHandle(handle, size, _system);

        handle.Dispose();
        throw new ForeignEntryException(name, kind);
    }

    /// <summary>Null when nothing has the name.</summary>
    public Entry? Look(string name) => _system.Look(this, Checked(name));

    /// <summary>Everything in the folder but itself and its parent, in no order.</summary>
    public IReadOnlyList<Entry> List() => _system.List(this);

    /// <summary>Whatever has the name is renamed itself: a link is not followed, a folder takes what it holds along.</summary>
    public void Rename(string name, FolderHandle folder, string newName, bool replace) =>
        _system.Rename(this, Checked(name), folder, Checked(newName), replace);

    /// <summary>A link is deleted itself. False when nothing has the name.</summary>
    /// <exception cref="IOException">A folder has it.</exception>
    public bool Delete(string name) => _system.Delete(this, Checked(name));

    /// <summary>
    /// False when another process holds the folder. Not on Windows, where no folder is locked, but a file held there
    /// cannot be moved or deleted either.
    /// </summary>
    public bool TryLock() => _system.TryLock(Handle);

    public void Dispose() => Handle.Dispose();

    /// <summary>One name, which can lead nowhere but into this folder.</summary>
    /// <exception cref="IOException">It could.</exception>
    public static string Checked(string name) =>
        IsOneName(name) ? name : throw new IOException($"'{name}' lies outside the folder.");

    public static bool IsOneName(string name) =>
        !(name.Length == 0 || name is "." or ".." || name.AsSpan().IndexOfAny('/', '\\', '\0') >= 0
            || (OperatingSystem.IsWindows() && name.Contains(':', StringComparison.Ordinal)));
}
