using SDL;
using static SDL.SDL3;

namespace Tillaro.Desktop;

/// <summary>
/// Says why the game cannot start to a player who started it from an icon, and so sees no error stream. Where there
/// is no display to show it on, the library says so at once and nothing is shown.
/// </summary>
internal static unsafe class RefusalBox
{
    public static void Show(string reason)
    {
        try
        {
            GameWindow.ChooseVideoDriver();
            SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, $"{GameWindow.Title} cannot start: {reason}", null);
        }
        catch (DllNotFoundException)
        {
            // Without the library there is no box, and the error stream has said it all.
        }
    }
}
