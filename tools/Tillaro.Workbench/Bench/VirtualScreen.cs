using System.Diagnostics;

namespace Tillaro.Workbench.Bench;

/// <summary>An X server of its own, on which every process started from now on opens its window.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    public VirtualScreen()
    {
        _server = Start("Xvfb", "-noreset", "-displayfd", "1", "-screen", "0", "1280x1024x24");
        Environment.SetEnvironmentVariable("DISPLAY", ":" + _server.StandardOutput.ReadLine());
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
    }

    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
        ?? throw new InvalidOperationException($"Cannot start {program}.");

    /// <summary>To the game, a window that is taken off a screen without a window manager has been minimised.</summary>
    public void MinimiseGame()
    {
        using var xdotool = Start("xdotool", "search", "--name", "^Tillaro$", "windowunmap");
        xdotool.WaitForExit();
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
