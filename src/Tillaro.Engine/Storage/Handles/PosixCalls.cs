/*
 * Binds the libc calls that work on open handles, so that a name is looked up in a folder already
 * held open rather than by a full path. Open and OpenAt return a raw descriptor, which the caller
 * wraps in the SafeFileHandle that most other calls take. Failure comes back as -1, or as a null
 * pointer from the listing calls, and the captured error must be read before the next call
 * overwrites it.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tillaro.Engine.Storage;

/// <summary>The C library's calls for files, as Linux and macOS have them. Each sets errno when it fails.</summary>
internal static unsafe partial class PosixCalls
{
    /// <summary>
    /// Entry points are looked up at their first call, so one that a system lacks does no harm
    /// until it is called there.
    /// </summary>
    private const string Library = "libc";

    [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int Open(string path, int flags);

    /// <summary>
    /// The mode counts only when the flags create a file, less the process's mask: 0x1B6 (octal
    /// 666) under mask 022 gives 644.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "openat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int OpenAt(SafeFileHandle folder, string name, int flags, int mode);

    [LibraryImport(Library, EntryPoint = "mkdirat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int MakeFolderAt(SafeFileHandle folder, string name, int mode);

    [LibraryImport(Library, EntryPoint = "unlinkat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int UnlinkAt(SafeFileHandle folder, string name, int flags);

    /// <summary>
    /// Replaces a file at the new name without an error.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "renameat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int RenameAt(SafeFileHandle from, string name, SafeFileHandle to, string newName);

    /// <summary>Linux's, with a flag that refuses to replace.</summary>
    [LibraryImport(Library, EntryPoint = "renameat2", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int RenameAt2(SafeFileHandle from, string name, SafeFileHandle to, string newName, uint flags);

    /// <summary>macOS's, likewise.</summary>
    [LibraryImport(Library, EntryPoint = "renameatx_np", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int RenameAtX(SafeFileHandle from, string name, SafeFileHandle to, string newName, uint flags);

    /// <summary>
    /// May return fewer bytes than asked, 0 at the end. Nothing checks the count against the
    /// buffer.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "read", SetLastError = true)]
    public static partial nint Read(SafeFileHandle file, byte* buffer, nuint count);

    /// <summary>
    /// May write only part, so the caller must go on from the returned count.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "write", SetLastError = true)]
    public static partial nint Write(SafeFileHandle file, byte* bytes, nuint count);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    public static partial int Sync(SafeFileHandle file);

    /// <summary>
    /// LockExclusive with LockNoWait (2 | 4 = 6) fails with WouldBlock instead of waiting.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "flock", SetLastError = true)]
    public static partial int Lock(SafeFileHandle file, int operation);

    /// <summary>
    /// Sets the mode exactly, as the process's mask does not apply.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "fchmod", SetLastError = true)]
    public static partial int ChangeMode(SafeFileHandle file, int mode);

    /// <summary>
    /// Only for a descriptor that no SafeFileHandle owns, since a second close could hit a reused
    /// number.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "close")]
    public static partial int Close(int handle);

    /// <summary>Linux's status of a name or, with an empty name, of the handle itself.</summary>
    [LibraryImport(Library, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int StatusX(SafeFileHandle folder, string name, int flags, uint mask, byte* status);

    [LibraryImport(Library, EntryPoint = "fstatat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int StatusAt(SafeFileHandle folder, string name, byte* status, int flags);

    [LibraryImport(Library, EntryPoint = "fstat", SetLastError = true)]
    public static partial int Status(SafeFileHandle file, byte* status);

    /// <summary>Intel macOS keeps the calls of the old, shorter status under the plain names.</summary>
    [LibraryImport(Library, EntryPoint = "fstatat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int StatusAt64(SafeFileHandle folder, string name, byte* status, int flags);

    [LibraryImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
    public static partial int Status64(SafeFileHandle file, byte* status);

    /// <summary>
    /// On success the listing owns the descriptor, so it must not be one that a SafeFileHandle will
    /// close.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "fdopendir", SetLastError = true)]
    public static partial nint OpenListing(int folder);

    [LibraryImport(Library, EntryPoint = "fdopendir$INODE64", SetLastError = true)]
    public static partial nint OpenListing64(int folder);

    /// <summary>
    /// Null means the end or a failure, told apart by the error, which is cleared before the call.
    /// The entry lasts only until the next read or the close.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "readdir", SetLastError = true)]
    public static partial byte* ReadListing(nint listing);

    [LibraryImport(Library, EntryPoint = "readdir$INODE64", SetLastError = true)]
    public static partial byte* ReadListing64(nint listing);

    /// <summary>
    /// Closes the descriptor given to OpenListing too.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "closedir")]
    public static partial int CloseListing(nint listing);
}
