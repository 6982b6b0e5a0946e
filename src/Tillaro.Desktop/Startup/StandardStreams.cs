using System.Runtime.InteropServices;

namespace Tillaro.Desktop;

/// <summary>
/// Some launchers start a program with its input, output or error stream closed. The first files that the process
/// opens would then take those numbers, and whatever a library prints as an error would land in them: in the runtime's
/// signal pipe, read there as signals. A stream that goes away while the game runs costs it nothing but the line.
/// </summary>
internal static partial class StandardStreams
{
    private const int GetDescriptorFlags = 1;
    private const int BadDescriptor = 9;
    private const int ReadAndWrite = 2;

    /// <summary>
    /// Called first of all, before anything opens a file. Windows fills its missing handles in <see cref="Terminal"/>.
    /// </summary>
    public static void FillClosed()
    {
        if (OperatingSystem.IsWindows())
            return;

        for (var descriptor = 0; descriptor <= 2; descriptor++)
        {
            if (GetFlags(descriptor, GetDescriptorFlags) != -1 || Marshal.GetLastPInvokeError() != BadDescriptor)
                continue;

            // The lowest free number is this one, unless something else has closed a lower one meanwhile.
            var opened = Open("/dev/null", ReadAndWrite);
            if (opened >= 0 && opened != descriptor)
            {
                Duplicate(opened, descriptor);
                Close(opened);
            }
        }
    }

    /// <summary>Writes a line where nobody may be reading any more: a closed pipe, a file that was closed.</summary>
    public static void Print(TextWriter stream, string text)
    {
        try
        {
            stream.WriteLine(text);
            stream.Flush();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Nobody would have read it.
        }
    }

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int GetFlags(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Duplicate(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
