using System.Runtime.InteropServices;

namespace Tillaro.Desktop;

/// <summary>
/// The terminal that started the game, if one did. Whoever typed the command reads the game's lines there, so a
/// refusal needs no box that waits for a click; a start from an icon or a file manager has nobody reading them.
/// </summary>
internal static partial class Terminal
{
    private const uint ParentProcess = uint.MaxValue;
    private const int InputHandle = -10;
    private const int OutputHandle = -11;
    private const int ErrorHandle = -12;
    private const uint ReadAndWrite = 0xC000_0000;
    private const uint ShareReadAndWrite = 3;
    private const uint OpenExisting = 3;

    public static bool IsReading { get; private set; }

    /// <summary>
    /// Called before anything is written, and before the quit signals are heard: borrowing a console forgets every
    /// handler of its signals. A windowed program on Windows starts with no console, and borrows its parent's.
    /// </summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
        {
            // A stream that was sent to a file or a pipe goes on there; only the missing ones come from the console.
            if (AttachConsole(ParentProcess))
            {
                Reopen(InputHandle, "CONIN$");
                Reopen(OutputHandle, "CONOUT$");
                Reopen(ErrorHandle, "CONOUT$");
            }

            // Started from an icon, or with a stream closed, the rest read and write nothing.
            Reopen(InputHandle, "NUL");
            Reopen(OutputHandle, "NUL");
            Reopen(ErrorHandle, "NUL");
        }

        IsReading = !Console.IsInputRedirected || !Console.IsErrorRedirected;
    }

    private static void Reopen(int stream, string device)
    {
        if (GetStdHandle(stream) is not (0 or -1))
            return;

        var handle = CreateFileW(device, ReadAndWrite, ShareReadAndWrite, 0, OpenExisting, 0, 0);
        if (handle != -1)
            SetStdHandle(stream, handle);
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, nint handle);

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
