/*
 * Carries out the storage operations with Windows calls that take whole paths, built from a folder
 * handle's Path and one name. OpenRoot and OpenFolder hold folders open without sharing deletion,
 * so the paths built on them keep their meaning while the handles live. Below the root, names are
 * opened with OpenReparsePoint, and EntryOf then derives kind, size and time from the attributes.
 * Missing and Failure both rely on the last P/Invoke error, so they have to run before another
 * call replaces it.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Tillaro.Engine.Storage.WindowsCalls;

namespace Tillaro.Engine.Storage;

/// <summary>
/// Windows reaches a name by path, so every folder on the way is held open without leave to delete or rename it, which
/// keeps it from being swapped while it is used; a name is opened as itself, a link or a junction not followed, and
/// refused by what its own handle says.
/// </summary>
internal sealed unsafe class WindowsHandles : IHandleSystem
{
    private const uint ShareAll = ShareRead | ShareWrite | ShareDelete;

    /// <summary>Folders are shared for everything but deletion, which covers renaming them.</summary>
    private const uint FolderShare = ShareRead | ShareWrite;

    /// <summary>
    /// ListAccess does more than permit listing: Windows enforces the sharing limits for handles
    /// with read, write or delete rights, and not for those with attribute rights alone.
    /// </summary>
    private const uint FolderAccess = ListAccess | TraverseAccess | AttributesAccess | SynchronizeAccess;

    public string PathOf(SafeFileHandle root, string path)
    {
        var buffer = stackalloc char[1024];
        var length = GetFinalPath(root, buffer, 1024, 0);
        // Zero is a failure, and 1024 or more means that the buffer was too short; both fall back
        // to the path as text. Otherwise the result is the real location, with links on the way
        // resolved.
        return length is > 0 and < 1024 ? new string(buffer, 0, (int)length) : Path.GetFullPath(path);
    }

    public SafeFileHandle? OpenRoot(string path)
    {
        // OpenReparsePoint is left out, so a root that is a link is followed.
        var handle = CreateFile(path, FolderAccess, FolderShare, 0, OpenExisting, BackupSemantics, 0);
        // Missing disposes of the handle but restores the error, which Failure then reads.
        if (handle.IsInvalid)
            return Missing(handle) ? null : throw Failure(path);

        var (kind, _) = StatusOf(handle);
        if (kind is EntryKind.Folder or EntryKind.Link)
            return handle;

        // The handle is not handed to the caller on this way out, so it is closed here.
        handle.Dispose();
        throw new ForeignEntryException(path, kind);
    }

    public SafeFileHandle? OpenFolder(FolderHandle parent, string name, bool create)
    {
        var path = Path.Combine(parent.Path, name);
        // The first pass may find nothing and make the folder, and the second opens it. If the
        // name is missing again, the method gives up.
        for (var tried = 0; tried < 2; tried++)
        {
            var handle = CreateFile(path, FolderAccess, FolderShare, 0, OpenExisting, BackupSemantics | OpenReparsePoint, 0);
            // OpenExisting takes whatever has the name, so Checked turns away a file or a link.
            if (!handle.IsInvalid)
                return Checked(handle, name, EntryKind.Folder);

            if (!Missing(handle))
                throw Failure(name);

            if (!create)
                return null;

            // AlreadyExists means that someone else was quicker; the next pass opens and checks
            // what they made.
            if (!CreateFolder(path, 0) && Marshal.GetLastPInvokeError() != AlreadyExists)
                throw Failure(name);
        }

        throw new IOException($"'{name}' keeps changing.");
    }

    public SafeFileHandle? OpenFile(FolderHandle parent, string name, FileOpening opening)
    {
        // Reading and appending let others do anything with the file meanwhile, while CreateNew
        // lets them do no more than read it.
        var (access, share, disposition) = opening switch
        {
            FileOpening.Read => (ReadAccess, ShareAll, OpenExisting),
            FileOpening.Append => (AppendAccess | SynchronizeAccess | AttributesAccess, ShareAll, OpenAlways),
            FileOpening.CreateNew => (WriteAccess, ShareRead, CreateNew),
            // Held, the lock cannot be moved or deleted from under the copy that holds it.
            _ => (ReadAccess | WriteAccess, ShareRead | ShareWrite, OpenAlways),
        };
        var path = Path.Combine(parent.Path, name);
        // With these flags a link or a folder opens as well, as itself, so success does not prove
        // that this is a file; StatusOf tells.
        var handle = CreateFile(path, access, share, 0, disposition, BackupSemantics | OpenReparsePoint, 0);
        if (!handle.IsInvalid)
            return handle;

        // A missing file is an answer for reading alone; the other openings create it, so there
        // the error is a failure.
        return opening == FileOpening.Read && Missing(handle) ? null : throw Failure(name);
    }

    public (EntryKind Kind, long Size) StatusOf(SafeFileHandle handle)
    {
        var entry = EntryOf("", handle);
        return (entry.Kind, entry.Size);
    }

    public Entry? Look(FolderHandle folder, string name)
    {
        var path = Path.Combine(folder.Path, name);
        // Asking for attributes alone avoids sharing conflicts with whoever has the file open.
        using var handle = CreateFile(path, AttributesAccess, ShareAll, 0, OpenExisting, BackupSemantics | OpenReparsePoint, 0);
        if (handle.IsInvalid)
            return Missing(handle) ? null : throw Failure(name);

        return EntryOf(name, handle);
    }

    public List<Entry> List(FolderHandle folder)
    {
        var search = FindFirst(Path.Combine(folder.Path, "*"), out var found);
        // No match at all is an empty folder, not an error.
        if (search == -1)
            return Marshal.GetLastPInvokeError() == FileNotFound ? [] : throw Failure(folder.Path);

        try
        {
            var entries = new List<Entry>();
            do
            {
                var name = new string(found.Name);
                // In this loop continue goes on to FindNext, so skipping a name still advances the
                // search.
                if (name is "." or "..")
                    continue;

                entries.Add(EntryOf(name, found.Attributes, found.SizeHigh, found.SizeLow, found.Written));
            }
            while (FindNext(search, out found));

            // FindNext returns false both at the end and on failure, and the error tells them
            // apart, so a listing cut short is thrown and not returned as complete.
            return Marshal.GetLastPInvokeError() == NoMoreFiles ? entries : throw Failure(folder.Path);
        }
        finally
        {
            FindClose(search);
        }
    }

    /// <summary>A link is renamed itself.</summary>
    public void Rename(FolderHandle from, string name, FolderHandle to, string newName, bool replace)
    {
        // Without ReplaceExisting the move fails if the new name is taken.
        if (!Move(Path.Combine(from.Path, name), Path.Combine(to.Path, newName), WriteThrough | (replace ? ReplaceExisting : 0)))
            throw Failure(name);
    }

    public bool Delete(FolderHandle folder, string name)
    {
        var path = Path.Combine(folder.Path, name);
        // Deletion goes through this one handle, so the entry checked below is the entry deleted,
        // even if the name is changed in between.
        using var handle = CreateFile(
            path, DeleteAccess | AttributesAccess, ShareAll, 0, OpenExisting, BackupSemantics | OpenReparsePoint, 0);
        if (handle.IsInvalid)
            return Missing(handle) ? false : throw Failure(name);

        // A junction counts as a link here and is deleted itself; a real folder is refused.
        if (StatusOf(handle).Kind == EntryKind.Folder)
            throw new ForeignEntryException(name, EntryKind.Folder);

        byte delete = 1;
        // This marks the entry for deletion, which happens once the handles to it are closed, this
        // one at the end of the method.
        return SetInformation(handle, DispositionInformation, &delete, 1) ? true : throw Failure(name);
    }

    public int Read(SafeFileHandle file, Span<byte> buffer)
    {
        // One call, which may fill less than the buffer; 0 means the end of the file.
        fixed (byte* bytes = buffer)
            return WindowsCalls.Read(file, bytes, (uint)buffer.Length, out var read, 0) ? (int)read : throw Failure("");
    }

    public void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            for (var written = 0; written < bytes.Length;)
            {
                // Goes on after a partial write from where it stopped. A success that wrote
                // nothing is a failure too, or the loop would not end.
                if (!WindowsCalls.Write(file, start + written, (uint)(bytes.Length - written), out var wrote, 0) || wrote == 0)
                    throw Failure("");

                written += (int)wrote;
            }
        }
    }

    public void Flush(SafeFileHandle file)
    {
        if (!WindowsCalls.Flush(file))
            throw Failure("");
    }

    public bool TryLock(SafeFileHandle file)
    {
        var overlapped = stackalloc byte[32];
        // The structure holds the offset at which the lock starts, so it must be zero for the lock
        // to cover the first byte, one byte long.
        new Span<byte>(overlapped, 32).Clear();
        if (Lock(file, LockExclusive | LockFailImmediately, 0, 1, 0, overlapped))
            return true;

        // LockViolation means that another handle holds the lock; other errors are thrown.
        return Marshal.GetLastPInvokeError() == LockViolation ? false : throw Failure("");
    }

    private static Entry EntryOf(string name, SafeFileHandle handle) => GetInformation(handle, out var information)
        ? EntryOf(name, information.Attributes, information.SizeHigh, information.SizeLow, information.Written)
        : throw Failure(name);

    /// <summary>A reparse point is a link or a junction, whatever else its attributes say.</summary>
    private static Entry EntryOf(string name, uint attributes, uint sizeHigh, uint sizeLow, ulong written)
    {
        // The order matters: a junction has both the folder and the reparse bit, 0x410, and must
        // come out as a link.
        var kind = (attributes & ReparsePointAttribute) != 0 ? EntryKind.Link
            : (attributes & FolderAttribute) != 0 ? EntryKind.Folder
            : (attributes & DeviceAttribute) != 0 ? EntryKind.Other
            : EntryKind.File;
        // The halves form one 64-bit number: high 1 and low 5 give 4,294,967,301.
        var size = kind == EntryKind.File ? (long)sizeHigh << 32 | sizeLow : 0;
        // Windows counts times in 100-nanosecond steps from 1601, in UTC.
        return new Entry(name, kind, size, DateTime.FromFileTimeUtc((long)written));
    }

    /// <summary>
    /// Passes the handle on if its kind is the wanted one; otherwise closes it before throwing, so
    /// the caller has nothing to dispose of.
    /// </summary>
    private SafeFileHandle Checked(SafeFileHandle handle, string name, EntryKind wanted)
    {
        var (kind, _) = StatusOf(handle);
        if (kind == wanted)
            return handle;

        handle.Dispose();
        throw new ForeignEntryException(name, kind);
    }

    /// <summary>Disposes of the handle of a failed opening, keeping its error for the caller.</summary>
    private static bool Missing(SafeFileHandle failed)
    {
        var error = Marshal.GetLastPInvokeError();
        failed.Dispose();
        Marshal.SetLastPInvokeError(error);
        // A missing folder on the way counts as missing just as the name itself does.
        return error is FileNotFound or PathNotFound;
    }

    /// <summary>
    /// Reads the error itself, so no other call may come between the failure and this.
    /// </summary>
    private static IOException Failure(string name)
    {
        var error = Marshal.GetLastPInvokeError();
        var reason = Marshal.GetPInvokeErrorMessage(error);
        return new IOException(name.Length == 0 ? reason : $"'{name}': {reason}", error);
    }
}
