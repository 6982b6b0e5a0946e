using System.Runtime.InteropServices;

namespace Tillaro.Engine.Storage;

/// <summary>
/// The numbers of the C library that differ between systems, and on Linux between processors: all of them are here,
/// and those that every system shares are constants.
/// </summary>
internal sealed record PosixFlags
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 1;
    public const int ReadWrite = 2;

    public const int Interrupted = 4;
    public const int NoEntry = 2;
    public const int NoDevice = 6;
    public const int Exists = 17;
    public const int IsFolder = 21;
    public const int NotFolder = 20;
    public const int Invalid = 22;
    public const int NotPermitted = 1;

    public const int KindMask = 0xF000;
    public const int FileKind = 0x8000;
    public const int FolderKind = 0x4000;
    public const int LinkKind = 0xA000;

    public const int LockExclusive = 2;
    public const int LockNoWait = 4;

    /// <summary>Read and write for everyone, less what the player's mask takes away.</summary>
    public const int NewFileMode = 0x1B6;

    public const int NewFolderMode = 0x1FF;

    public static readonly PosixFlags Current = OperatingSystem.IsMacOS() ? Mac
        : RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? Linux with { Folder = 0x4000, NoFollow = 0x8000 }
        : Linux;

    private static PosixFlags Linux => new()
    {
        Folder = 0x10000,
        NoFollow = 0x20000,
        Create = 0x40,
        Exclusive = 0x80,
        NoTerminal = 0x100,
        Append = 0x400,
        NonBlocking = 0x800,
        CloseOnExec = 0x80000,
        AtNoFollow = 0x100,
        AtEmptyPath = 0x1000,
        LinkLoop = 40,
        NoSystemCall = 38,
        WouldBlock = 11,
        NameOffset = 19,
    };

    private static PosixFlags Mac => new()
    {
        Folder = 0x100000,
        NoFollow = 0x100,
        Create = 0x200,
        Exclusive = 0x800,
        NoTerminal = 0x20000,
        Append = 0x8,
        NonBlocking = 0x4,
        CloseOnExec = 0x1000000,
        AtNoFollow = 0x20,
        AtEmptyPath = 0,
        LinkLoop = 62,
        NoSystemCall = 78,
        WouldBlock = 35,
        NameOffset = 21,
    };

    public int Folder { get; init; }

    public int NoFollow { get; init; }

    public int Create { get; init; }

    public int Exclusive { get; init; }

    public int NoTerminal { get; init; }

    public int Append { get; init; }

    public int NonBlocking { get; init; }

    public int CloseOnExec { get; init; }

    public int AtNoFollow { get; init; }

    /// <summary>Linux's, for the status of a handle by statx.</summary>
    public int AtEmptyPath { get; init; }

    /// <summary>The error of a link opened without following it.</summary>
    public int LinkLoop { get; init; }

    public int NoSystemCall { get; init; }

    public int WouldBlock { get; init; }

    /// <summary>Of the name in a folder entry that readdir returns.</summary>
    public int NameOffset { get; init; }
}
