using SDL;
using Tillaro.Game;
using static SDL.SDL3;

namespace Tillaro.Desktop;

public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Tillaro";

    /// <summary>The share of the screen's height that the window takes, leaving room for its title bar.</summary>
    private const float ShareOfScreen = 0.9f;

    private readonly SDL_Window* _window;

    public GameWindow(WindowSize? size)
    {
        OpenDisplay();
        var (width, height) = size ?? SizeThatFits();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, width, height, flags);
        if (_window is null)
            throw new StartupException($"cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WindowSize.SmallestSide, WindowSize.SmallestSide);
        Graphics = new SdlGraphics(SDL_CreateRenderer(_window, (byte*)null));
        SDL_ShowWindow(_window);
    }

    public SdlGraphics Graphics { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>Whether key presses arrive as text, with the system's input method where it has one.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    /// <summary>The library keeps the screen awake until it is told otherwise.</summary>
    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    } = true;

    /// <summary>Mouse positions come in the system's points, which are larger than pixels on a dense screen.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);

    public void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        Graphics.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void OpenDisplay()
    {
        SDL_SetAppMetadata(Title, (string?)null, "com.example.tillaro");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        ChooseVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on: {SDL_GetError()}");
    }

    /// <summary>Left to itself on Linux, the library falls back on a window that nobody can see.</summary>
    internal static void ChooseVideoDriver()
    {
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
    }

    private static WindowSize SizeThatFits()
    {
        const float Shape = TillaroGame.CanvasWidth / TillaroGame.CanvasHeight;
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return new WindowSize(540, 960);

        var height = Math.Min(screen.h, screen.w / Shape) * ShareOfScreen;
        return new WindowSize((int)(height * Shape), (int)height);
    }
}
