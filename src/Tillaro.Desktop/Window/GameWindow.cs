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
    private readonly LocalDisk? _saves;

    /// <param name="size">Null for the size and place of the last time.</param>
    /// <param name="saves">
    /// The data folder, where the window's size and place are kept from one start to the next; none for a window of the
    /// tools.
    /// </param>
    public GameWindow(WindowSize? size, LocalDisk? saves = null)
    {
        OpenDisplay();
        _saves = saves;
        var place = size is null && saves is not null && WindowPlace.Read(saves) is { } saved
            ? WindowPlace.Fit(saved, UsableDisplays())
            : (ScreenArea?)null;
        var (width, height) = size ?? (place is { } area ? new WindowSize(area.Width, area.Height) : SizeThatFits());
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        // A place given after the window is made is forgotten when it is shown, at least on X11.
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, Title);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, width);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, height);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_FLAGS_NUMBER, (long)flags);
        if (place is { } position)
        {
            SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, position.X);
            SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, position.Y);
        }

        _window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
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
        KeepPlace();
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

        if (SDL_GetCurrentVideoDriver() == "x11")
            LostDisplay.Watch();
    }

    /// <summary>A minimised window has no place worth keeping.</summary>
    /// <remarks>Asks nothing of the display, whose library keeps the window's place and size itself.</remarks>
    public void KeepPlace()
    {
        int x, y, width, height;
        if (_saves is not null && (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0
            && SDL_GetWindowPosition(_window, &x, &y) && SDL_GetWindowSize(_window, &width, &height))
            WindowPlace.Write(_saves, new ScreenArea(x, y, width, height));
    }

    /// <summary>The primary display first.</summary>
    private static List<ScreenArea> UsableDisplays()
    {
        var primary = SDL_GetPrimaryDisplay();
        var areas = new List<ScreenArea>();
        using var displays = SDL_GetDisplays();
        for (var i = 0; displays is not null && i < displays.Count; i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(displays[i], &usable))
                areas.Insert(displays[i] == primary ? 0 : areas.Count, new ScreenArea(usable.x, usable.y, usable.w, usable.h));
        }

        return areas;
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
