/*
 * Declares the kernel32 functions, flags, error numbers and structures through which
 * WindowsHandles reaches files. The marshalling is generated at build time, and strings cross as
 * UTF-16. A failing call saves its error, except FindClose, which leaves the saved one as it was;
 * callers read it with Marshal.GetLastPInvokeError before their next call. The numbers and the
 * field layouts are fixed by Windows and must match it exactly.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tillaro.Engine.Storage;

/// <summary>Windows' calls for files. Each sets the last error when it fails.</summary>
internal static unsafe partial class WindowsCalls
{
    public const uint ReadAccess = 0x80000000;
    public const uint WriteAccess = 0x40000000;
    /// <summary>
    /// Without WriteAccess beside it, this right makes writes land at the end of the file, wherever
    /// that is by then.
    /// </summary>
    public const uint AppendAccess = 0x4;
    public const uint ListAccess = 0x1;
    public const uint TraverseAccess = 0x20;
    /// <summary>
    /// Enough to ask for attributes, size and times without access to the contents.
    /// </summary>
    public const uint AttributesAccess = 0x80;
    public const uint DeleteAccess = 0x10000;
    public const uint SynchronizeAccess = 0x100000;

    public const uint ShareRead = 0x1;
    public const uint ShareWrite = 0x2;
    /// <summary>
    /// Leaving this out of an opening keeps others from deleting or renaming the entry while the
    /// handle is open.
    /// </summary>
    public const uint ShareDelete = 0x4;

    /// <summary>
    /// CreateNew fails if the name exists, OpenExisting fails if it does not, and OpenAlways
    /// creates what is missing.
    /// </summary>
    public const uint CreateNew = 1;
    public const uint OpenExisting = 3;
    public const uint OpenAlways = 4;

    /// <summary>
    /// Without this flag CreateFile does not open folders.
    /// </summary>
    public const uint BackupSemantics = 0x02000000;
    /// <summary>
    /// Opens a link or a junction itself instead of what it leads to.
    /// </summary>
    public const uint OpenReparsePoint = 0x00200000;

    public const uint FolderAttribute = 0x10;
    public const uint ReparsePointAttribute = 0x400;
    public const uint DeviceAttribute = 0x40;

    public const uint ReplaceExisting = 0x1;
    /// <summary>
    /// The move returns once it has reached the disk.
    /// </summary>
    public const uint WriteThrough = 0x8;

    public const int FileNotFound = 2;
    /// <summary>
    /// Reported when a folder on the way is missing, where FileNotFound is about the last name.
    /// </summary>
    public const int PathNotFound = 3;
    public const int AlreadyExists = 183;
    public const int NoMoreFiles = 18;
    public const int LockViolation = 33;

    public const uint LockExclusive = 0x2;
    public const uint LockFailImmediately = 0x1;

    /// <summary>
    /// Tells SetInformation that the buffer holds the one-byte delete mark.
    /// </summary>
    public const int DispositionInformation = 4;

    private const string Library = "kernel32";

    /// <summary>
    /// Failure gives a handle whose IsInvalid is true, not null.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    public static partial SafeFileHandle CreateFile(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport(Library, EntryPoint = "GetFileInformationByHandle", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetInformation(SafeFileHandle file, out FileInformation information);

    /// <summary>
    /// The buffer's layout and size must suit the kind; a mismatch is not caught by the compiler.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SetFileInformationByHandle", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool SetInformation(SafeFileHandle file, int kind, void* information, uint size);

    /// <summary>
    /// Returns the length without the closing null, 0 on failure, or the size needed when the
    /// buffer is too short.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "GetFinalPathNameByHandleW", SetLastError = true)]
    public static partial uint GetFinalPath(SafeFileHandle file, char* path, uint length, uint flags);

    [LibraryImport(Library, EntryPoint = "CreateDirectoryW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool CreateFolder(string path, nint security);

    [LibraryImport(Library, EntryPoint = "MoveFileExW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool Move(string path, string newPath, uint flags);

    /// <summary>
    /// Gives a bare search handle, -1 on failure, which the caller must end with FindClose.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "FindFirstFileW", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    public static partial nint FindFirst(string pattern, out FoundFile found);

    [LibraryImport(Library, EntryPoint = "FindNextFileW", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool FindNext(nint search, out FoundFile found);

    [LibraryImport(Library, EntryPoint = "FindClose")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool FindClose(nint search);

    /// <summary>
    /// At the end of a file this succeeds with read at 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "ReadFile", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool Read(SafeFileHandle file, byte* buffer, uint count, out uint read, nint overlapped);

    [LibraryImport(Library, EntryPoint = "WriteFile", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool Write(SafeFileHandle file, byte* bytes, uint count, out uint written, nint overlapped);

    [LibraryImport(Library, EntryPoint = "FlushFileBuffers", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool Flush(SafeFileHandle file);

    /// <summary>
    /// The range's start is taken from the overlapped structure, and its length from low and high.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "LockFileEx", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool Lock(SafeFileHandle file, uint flags, uint reserved, uint low, uint high, void* overlapped);

    /// <summary>
    /// Windows aligns its times to 4 bytes. Pack = 4 puts Created at offset 4; the default would
    /// move it to 8 and shift all that follows.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct FileInformation
    {
        public uint Attributes;
        public ulong Created;
        public ulong Accessed;
        public ulong Written;
        public uint Volume;
        public uint SizeHigh;
        public uint SizeLow;
        public uint Links;
        public uint IndexHigh;
        public uint IndexLow;
    }

    /// <summary>
    /// Needs the same packing. Both names lie inside the structure, so its size is fixed at 592
    /// bytes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public struct FoundFile
    {
        public uint Attributes;
        public ulong Created;
        public ulong Accessed;
        public ulong Written;
        public uint SizeHigh;
        public uint SizeLow;
        public uint ReparseTag;
        public uint Reserved;
        /// <summary>
        /// Ends at the first null; what follows that in the buffer has no meaning.
        /// </summary>
        public fixed char Name[260];
        public fixed char ShortName[14];
    }
}
