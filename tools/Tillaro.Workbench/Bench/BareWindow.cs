using Tillaro.Desktop;

namespace Tillaro.Workbench.Bench;

/// <summary>The yardstick: a process whose window only clears itself. It writes a line after its first frame.</summary>
internal static class BareWindow
{
    public const string Argument = "bare-window";

    public static readonly WindowSize Size = new(540, 960);

    public static int Run()
    {
        using var window = new GameWindow(Size);
        for (var frame = 0; frame < 3600; frame++)
        {
            SDL.SDL3.SDL_PumpEvents();
            window.Graphics.Clear();
            window.Graphics.Present();
            if (frame == 0)
                Console.WriteLine("shown");

            Thread.Sleep(16);
        }

        return 0;
    }
}
