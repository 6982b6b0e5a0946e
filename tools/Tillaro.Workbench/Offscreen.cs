using Tillaro.Desktop;
using static SDL.SDL3;

namespace Tillaro.Workbench;

internal static class Offscreen
{
    /// <summary>The game's window without a display: drawn by OpenGL where the machine has it, else in software.</summary>
    public static GameWindow OpenWindow(WindowSize size)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen,dummy");
        return new GameWindow(size);
    }
}
