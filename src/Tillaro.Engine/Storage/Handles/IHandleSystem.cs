using Microsoft.Win32.SafeHandles;

namespace Tillaro.Engine.Storage;

/// <summary>
/// The calls of one operating system behind <see cref="FolderHandle"/>. Every name is one name in a folder that is held
/// open, and no call follows a link at it.
/// </summary>
internal interface IHandleSystem
{
    /// <summary>Null when there is no such folder. A link to the folder is followed, as the player may have made one.</summary>
    SafeFileHandle? OpenRoot(string path);

    /// <summary>The path by which names in the opened folder are reached, where the system reaches them by path.</summary>
    string PathOf(SafeFileHandle root, string path);

    /// <summary>Null when missing and not to be made.</summary>
    /// <exception cref="ForeignEntryException">Something else than a folder stands there.</exception>
    SafeFileHandle? OpenFolder(FolderHandle parent, string name, bool create);

    /// <summary>Null when there is no such file to read.</summary>
    /// <exception cref="ForeignEntryException">Something else than a file stands there.</exception>
    SafeFileHandle? OpenFile(FolderHandle parent, string name, FileOpening opening);

    /// <summary>What the handle holds now, and its size if it is a file.</summary>
    (EntryKind Kind, long Size) StatusOf(SafeFileHandle handle);

    Entry? Look(FolderHandle folder, string name);

    List<Entry> List(FolderHandle folder);

    /// <exception cref="IOException">Without <paramref name="replace"/>, also when something stands at the new name.</exception>
    void Rename(FolderHandle from, string name, FolderHandle to, string newName, bool replace);

    /// <summary>False when there was nothing of the name. A folder is not deleted.</summary>
    bool Delete(FolderHandle folder, string name);

    /// <summary>At most the span's length; 0 at the end of the file.</summary>
    int Read(SafeFileHandle file, Span<byte> buffer);

    void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes);

    void Flush(SafeFileHandle file);

    /// <summary>False when another process holds the file.</summary>
    bool TryLock(SafeFileHandle file);
}
