/*
 * Carries out the storage operations through PosixCalls, passing a folder handle and a name so
 * that the kernel resolves one name at a time. OpenRoot gives the first handle, OpenFolder and
 * OpenFile go down from it, and the remaining methods work on the handles or on names beneath
 * them. Calls report failure by their result, and the reason has to be fetched from the last
 * P/Invoke error before another call can overwrite it. Failure turns that number into an
 * IOException, while an entry of the wrong kind becomes a ForeignEntryException. Status results
 * from both systems pass through Decode, which knows their two memory layouts.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Tillaro.Engine.Storage.PosixFlags;

namespace Tillaro.Engine.Storage;

/// <summary>Linux's and macOS's calls relative to a folder's handle, none of which follows a link at the name.</summary>
internal sealed unsafe class PosixHandles : IHandleSystem
{
    /// <summary>Should the name change kind again and again while it is opened, the opening gives up.</summary>
    private const int Tries = 3;

    /// <summary>
    /// Holds the whole statx structure, which is 256 bytes; macOS fills less of it.
    /// </summary>
    private const int StatusSize = 256;
    /// <summary>
    /// Asks statx for the basic fields, among them the mode, size and write time that Decode reads.
    /// </summary>
    private const uint BasicStatus = 0x7FF;
    /// <summary>
    /// The flag for RenameAt2 on Linux; macOS has another number for the same wish, so the two must
    /// not be mixed.
    /// </summary>
    private const uint NoReplace = 1;
    private const uint MacNoReplace = 4;

    /// <summary>Read and write for the player, read for the others.</summary>
    private const int OwnFileMode = 0x1A4;

    private static readonly PosixFlags _flags = PosixFlags.Current;
    private static readonly bool _isMac = OperatingSystem.IsMacOS();
    /// <summary>
    /// Intel Macs go through separate status and listing calls, so a new call of either sort needs
    /// the same choice.
    /// </summary>
    private static readonly bool _isIntelMac = _isMac && RuntimeInformation.ProcessArchitecture == Architecture.X64;

    /// <summary>
    /// Works from the text alone: the handle is not asked, and links in the path stay unresolved.
    /// </summary>
    public string PathOf(SafeFileHandle root, string path) => Path.GetFullPath(path);

    public SafeFileHandle? OpenRoot(string path)
    {
        // NoFollow is left out here, so a root that is itself a link is followed.
        var handle = PosixCalls.Open(path, ReadOnly | _flags.Folder | _flags.CloseOnExec);
        // Zero is a valid descriptor; a negative number means failure.
        if (handle >= 0)
            return new SafeFileHandle(handle, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        return error == NoEntry ? null : throw Failure(path, error);
    }

    /// <summary>
    /// Null means that the folder is missing and create is false. With create, a missing folder is
    /// made and then opened on the next pass, so the handle comes from an opening that refuses
    /// links.
    /// </summary>
    public SafeFileHandle? OpenFolder(FolderHandle parent, string name, bool create)
    {
        for (var tried = 0; ; tried++)
        {
            var flags = ReadOnly | _flags.Folder | _flags.NoFollow | _flags.CloseOnExec;
            var handle = PosixCalls.OpenAt(parent.Handle, name, flags, 0);
            if (handle >= 0)
                return new SafeFileHandle(handle, ownsHandle: true);

            var error = Marshal.GetLastPInvokeError();
            if (error == NoEntry && !create)
                return null;

            // With Tries at 3 the passes run from 0 to 3, so the fourth failed opening ends the
            // loop whatever its error.
            if (tried == Tries)
                throw Failure(name, error);

            // A link opened with both Folder and NoFollow may be reported by either error, so Look
            // finds the real kind. If the entry has vanished by then, it is reported as a link.
            if (error == _flags.LinkLoop || error == NotFolder)
                throw new ForeignEntryException(name, Look(parent, name)?.Kind ?? EntryKind.Link);

            // Exists means that someone else made the name in the meantime, which is no failure:
            // the next pass opens it and judges what it is.
            if (error == NoEntry && PosixCalls.MakeFolderAt(parent.Handle, name, NewFolderMode) != 0
                && Marshal.GetLastPInvokeError() is not Exists and var making)
                throw Failure(name, making);

            // A folder just made and an interrupted call fall through to another pass.
            if (error != NoEntry && error != Interrupted)
                throw Failure(name, error);
        }
    }

    public SafeFileHandle? OpenFile(FolderHandle parent, string name, FileOpening opening)
    {
        // The switch binds to opening alone, and its result joins the common flags. NonBlocking
        // keeps a pipe at the name from holding up the opening; CreateNew does without it, since
        // Exclusive refuses any existing entry.
        var flags = _flags.NoFollow | _flags.CloseOnExec | _flags.NoTerminal | opening switch
        {
            FileOpening.Read => ReadOnly | _flags.NonBlocking,
            FileOpening.Append => WriteOnly | _flags.Append | _flags.Create | _flags.NonBlocking,
            FileOpening.CreateNew => WriteOnly | _flags.Create | _flags.Exclusive,
            _ => ReadWrite | _flags.Create | _flags.NonBlocking,
        };
        for (var tried = 0; ; tried++)
        {
            // The mode matters when the call creates the file, and is ignored for one that exists.
            var handle = PosixCalls.OpenAt(parent.Handle, name, flags, NewFileMode);
            if (handle >= 0)
                return Opened(new SafeFileHandle(handle, ownsHandle: true), opening);

            var error = Marshal.GetLastPInvokeError();
            if (error == Interrupted && tried < Tries)
                continue;

            // Null is kept for a missing file opened for reading. Reading may open a folder
            // successfully, so IsFolder covers the writing openings; a pipe without a reader
            // refuses a nonblocking writer with NoDevice.
            return error == NoEntry && opening == FileOpening.Read ? null
                : error == _flags.LinkLoop ? throw new ForeignEntryException(name, EntryKind.Link)
                : error == IsFolder ? throw new ForeignEntryException(name, EntryKind.Folder)
                : error == NoDevice ? throw new ForeignEntryException(name, EntryKind.Other)
                : throw Failure(name, error);
        }
    }

    public (EntryKind Kind, long Size) StatusOf(SafeFileHandle handle)
    {
        var status = stackalloc byte[StatusSize];
        // AtEmptyPath makes statx describe the handle itself instead of a name below it.
        var result = _isMac ? (_isIntelMac ? PosixCalls.Status64(handle, status) : PosixCalls.Status(handle, status))
            : PosixCalls.StatusX(handle, "", _flags.AtEmptyPath, BasicStatus, status);
        if (result != 0)
            throw Failure("", Marshal.GetLastPInvokeError());

        var entry = Decode("", status);
        return (entry.Kind, entry.Size);
    }

    public Entry? Look(FolderHandle folder, string name)
    {
        var status = stackalloc byte[StatusSize];
        // AtNoFollow reports a link as a link, with its own time, and not what it leads to.
        var result = !_isMac ? PosixCalls.StatusX(folder.Handle, name, _flags.AtNoFollow, BasicStatus, status)
            : _isIntelMac ? PosixCalls.StatusAt64(folder.Handle, name, status, _flags.AtNoFollow)
            : PosixCalls.StatusAt(folder.Handle, name, status, _flags.AtNoFollow);
        if (result == 0)
            return Decode(name, status);

        var error = Marshal.GetLastPInvokeError();
        // A name that vanished, or whose parent is no folder, counts as absent; other errors are
        // thrown.
        return error is NoEntry or NotFolder ? null : throw Failure(name, error);
    }

    public List<Entry> List(FolderHandle folder)
    {
        // A handle of its own, so that two listings of one folder do not share their place in it.
        var handle = PosixCalls.OpenAt(folder.Handle, ".", ReadOnly | _flags.Folder | _flags.CloseOnExec, 0);
        if (handle < 0)
            throw Failure(folder.Path, Marshal.GetLastPInvokeError());

        var listing = _isIntelMac ? PosixCalls.OpenListing64(handle) : PosixCalls.OpenListing(handle);
        if (listing == 0)
        {
            // Saved before Close, which may overwrite it. The listing never took the handle over,
            // so it has to be closed here.
            var error = Marshal.GetLastPInvokeError();
            PosixCalls.Close(handle);
            throw Failure(folder.Path, error);
        }

        try
        {
            var entries = new List<Entry>();
            // The record belongs to the listing and may be overwritten by the next read, so the
            // name is copied out at once.
            while ((_isIntelMac ? PosixCalls.ReadListing64(listing) : PosixCalls.ReadListing(listing)) is var next and not null)
            {
                var name = Marshal.PtrToStringUTF8((nint)(next + _flags.NameOffset)) ?? "";
                // An entry deleted between the reading and the Look gives null and is left out.
                if (name is not ("." or "..") && Look(folder, name) is { } entry)
                    entries.Add(entry);
            }

            return entries;
        }
        finally
        {
            // Closes the handle underneath too, so Close must not be called on it as well.
            PosixCalls.CloseListing(listing);
        }
    }

    public void Rename(FolderHandle from, string name, FolderHandle to, string newName, bool replace)
    {
        if (replace)
        {
            // A plain rename puts the new file in the old one's place in one step.
            Succeed(PosixCalls.RenameAt(from.Handle, name, to.Handle, newName), name);
            return;
        }

        if (_isMac)
        {
            Succeed(PosixCalls.RenameAtX(from.Handle, name, to.Handle, newName, MacNoReplace), name);
            return;
        }

        if (PosixCalls.RenameAt2(from.Handle, name, to.Handle, newName, NoReplace) == 0)
            return;

        // A file system that cannot refuse by itself: the game names its new files so that none stands there.
        var error = Marshal.GetLastPInvokeError();
        // These two errors say that the kernel or the file system does not know the flag; anything
        // else is a real failure.
        if (error != _flags.NoSystemCall && error != Invalid)
            throw Failure(name, error);

        // Look does not follow links, so even a dangling link counts as a name in use.
        if (Look(to, newName) is not null)
            throw Failure(newName, Exists);

        Succeed(PosixCalls.RenameAt(from.Handle, name, to.Handle, newName), name);
    }

    public bool Delete(FolderHandle folder, string name)
    {
        // With no flags the call refuses folders and removes a link itself.
        if (PosixCalls.UnlinkAt(folder.Handle, name, 0) == 0)
            return true;

        var error = Marshal.GetLastPInvokeError();
        // Systems differ in the error for a folder, and NotPermitted has other causes, so Look has
        // to confirm the kind.
        return error == NoEntry ? false
            : error is IsFolder or NotPermitted && Look(folder, name)?.Kind == EntryKind.Folder
                ? throw new ForeignEntryException(name, EntryKind.Folder)
            : throw Failure(name, error);
    }

    public int Read(SafeFileHandle file, Span<byte> buffer)
    {
        fixed (byte* bytes = buffer)
        {
            for (var tried = 0; ; tried++)
            {
                var read = PosixCalls.Read(file, bytes, (nuint)buffer.Length);
                if (read >= 0)
                    return (int)read;

                var error = Marshal.GetLastPInvokeError();
                // An open pipe with nothing in it reads as 0 bytes, just as the end of a file
                // does.
                if (error == _flags.WouldBlock)
                    return 0;

                if (error != Interrupted || tried == Tries)
                    throw Failure("", error);
            }
        }
    }

    public void Write(SafeFileHandle file, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            for (var written = 0; written < bytes.Length;)
            {
                // The system may take fewer bytes than offered: if 4 of 10 are written, the next
                // call starts at offset 4 with 6 left. Empty input makes no call.
                var wrote = PosixCalls.Write(file, start + written, (nuint)(bytes.Length - written));
                if (wrote > 0)
                {
                    written += (int)wrote;
                    continue;
                }

                // Zero progress sets no error, so one is supplied; otherwise the loop could spin
                // for ever.
                var error = wrote == 0 ? NoDevice : Marshal.GetLastPInvokeError();
                if (error != Interrupted)
                    throw Failure("", error);
            }
        }
    }

    public void Flush(SafeFileHandle file) => Succeed(PosixCalls.Sync(file), "");

    public bool TryLock(SafeFileHandle file)
    {
        if (PosixCalls.Lock(file, LockExclusive | LockNoWait) == 0)
            return true;

        var error = Marshal.GetLastPInvokeError();
        // WouldBlock means that another holder has the lock, an expected answer and not a failure.
        return error == _flags.WouldBlock ? false : throw Failure("", error);
    }

    /// <summary>
    /// On an Apple processor the C library takes a new file's mode from where this call does not put it, so a new file
    /// is given its mode afterwards.
    /// </summary>
    private static SafeFileHandle Opened(SafeFileHandle handle, FileOpening opening)
    {
        // Hexadecimal 1A4 is octal 644. Opening does not tell whether the file was new, so an
        // existing one is given the mode too.
        if (_isMac && opening != FileOpening.Read)
            PosixCalls.ChangeMode(handle, OwnFileMode);

        return handle;
    }

    /// <summary>From statx's layout on Linux, which is the same on every processor, and from stat's on macOS.</summary>
    private static Entry Decode(string name, byte* status)
    {
        int mode;
        long size, seconds, nanoseconds;
        // The offsets are those of the system's own structure: the mode is 16 bits on both, but
        // the nanoseconds are 32 bits in statx and 64 on macOS.
        if (_isMac)
            (mode, size, seconds, nanoseconds) = (*(ushort*)(status + 4), *(long*)(status + 96), *(long*)(status + 48),
                *(long*)(status + 56));
        else
            (mode, size, seconds, nanoseconds) = (*(ushort*)(status + 28), *(long*)(status + 40), *(long*)(status + 112),
                *(uint*)(status + 120));

        var kind = (mode & KindMask) switch
        {
            FileKind => EntryKind.File,
            FolderKind => EntryKind.Folder,
            LinkKind => EntryKind.Link,
            _ => EntryKind.Other,
        };
        // A tick is 100 nanoseconds: 1 second and 500,000,000 nanoseconds give 10,000,000 +
        // 5,000,000 ticks.
        var time = DateTime.UnixEpoch.AddTicks(seconds * TimeSpan.TicksPerSecond + nanoseconds / 100);
        return new Entry(name, kind, kind == EntryKind.File ? size : 0, time);
    }

    /// <summary>
    /// Takes the result of a call made just before, while its error is still the last one.
    /// </summary>
    private static void Succeed(int result, string name)
    {
        if (result != 0)
            throw Failure(name, Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Returned, not thrown, so that it fits in conditional expressions; the system's number is
    /// kept as the HResult.
    /// </summary>
    private static IOException Failure(string name, int error)
    {
        var reason = Marshal.GetPInvokeErrorMessage(error);
        return new IOException(name.Length == 0 ? reason : $"'{name}': {reason}", error);
    }
}
