using System.Runtime.InteropServices;

namespace Tillaro.Desktop;

/// <summary>
/// When the X server goes away, Xlib calls its handler from inside whichever call of the library noticed, and ends the
/// process once the handler returns. The handler here saves as a quit would, and never returns.
/// </summary>
public static unsafe class LostDisplay
{
    /// <summary>As for a service that is not there.</summary>
    public const int ExitCode = 69;

    private const string Lost = "the connection to the display was lost";

    private static int _savingThread;

    /// <summary>What the game does in place of a quit, true when it kept everything; none before the game runs.</summary>
    public static Func<bool>? Save { get; set; }

    /// <summary>Whether the farm has been on the screen, and so is what a save keeps.</summary>
    public static bool HasFarm { get; set; }

    /// <summary>For a window on X11, where the library talks to the server through Xlib.</summary>
    public static void Watch()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var export))
        {
            DesktopDevice.Complain("the display cannot be watched: there is no libX11.so.6");
            return;
        }

        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)export)(&OnIOError);
    }

    /// <summary>Saves what a quit would have saved, says so, and tells the exit code.</summary>
    public static int Abandon(Func<bool>? save, bool hasFarm)
    {
        bool isSaved;
        try
        {
            isSaved = save?.Invoke() ?? true;
        }
        catch (Exception exception)
        {
            DesktopDevice.Complain($"{Lost}, and the latest changes with it, as saving failed: {exception.Message}");
            return Program.UnsavedExitCode;
        }

        var kept = hasFarm ? $"{Lost}; the farm was saved" : Lost;
        DesktopDevice.Complain(isSaved ? kept : $"{Lost}, and the latest changes with it");
        return isSaved ? ExitCode : Program.UnsavedExitCode;
    }

    /// <summary>Xlib ends the process when this returns, so it never does.</summary>
    [UnmanagedCallersOnly]
    private static int OnIOError(nint display)
    {
        var thread = Environment.CurrentManagedThreadId;
        var saving = Interlocked.CompareExchange(ref _savingThread, thread, 0);
        if (saving == 0)
            Environment.Exit(Abandon(Save, HasFarm));

        // The saving itself has met the lost display, and cannot go on.
        if (saving == thread)
        {
            DesktopDevice.Complain($"{Lost}, and the latest changes with it, as saving needed the display");
            Environment.Exit(Program.UnsavedExitCode);
        }

        // Another thread waits while the first saves and ends the process.
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
