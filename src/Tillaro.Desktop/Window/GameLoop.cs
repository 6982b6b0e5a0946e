using System.Diagnostics;
using SDL;
using Tillaro.Game.Scenes;
using static SDL.SDL3;

namespace Tillaro.Desktop;

/// <summary>Feeds the engine with the window's events and with frames, until the player quits.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, QuitSignals quitSignals) : IDisposable
{
    private const int IdleTurnMs = 250;
    private const int IconSide = 128;

    /// <summary>
    /// Frames a second once nobody has touched the game for <see cref="_restingAfter"/>. Every motion goes on, at a
    /// pace that lets a farm be left open for hours without keeping a core busy; the first touch brings the full pace
    /// back before its frame.
    /// </summary>
    private const int RestingFrameRate = 15;

    /// <summary>
    /// Frames a second at rest while something moves too fast for the resting pace, such as a strum or the rain. At this
    /// pace a drop falls less than its own length between two frames, and looks as it does awake.
    /// </summary>
    private const int BriskRestingFrameRate = 30;

    private static readonly TimeSpan _restingAfter = TimeSpan.FromSeconds(5);

    private readonly StageRenderer _renderer = new(runtime, window.Graphics);
    private long _lastTurn = Stopwatch.GetTimestamp();
    private long _lastTouch = Stopwatch.GetTimestamp();
    private ulong _lastUptimeMs = runtime.Host.Clock.UptimeMs;
    private Node? _shownScene;
    private bool _hasShownFarm;
    private bool _isClosed;

    /// <summary>The window has lost its picture, and is to be drawn even if nothing has changed.</summary>
    private bool _isExposed = true;

    private DeviceSettings Settings => runtime.Host.Device.Settings;

    /// <returns>False when the player's latest changes could not be saved.</returns>
    public bool Run()
    {
        LoadIcon();
        LostDisplay.Save = () =>
        {
            var isSaved = runtime.Quit();
            window.KeepPlace();
            return isSaved;
        };
        window.Graphics.WaitsForRefresh = false;
        while (!_isClosed && !quitSignals.IsRaised)
        {
            SDL_Event input;
            if (runtime.IsPaused && SDL_WaitEventTimeout(&input, IdleTurnMs))
                Handle(input);

            while (SDL_PollEvent(&input))
                Handle(input);

            // A game that waits minimised for hours must let the screen sleep and lock.
            window.KeepsScreenAwake = Settings.KeepScreenAwake && !runtime.IsPaused;
            if (runtime.IsPaused)
                runtime.Idle(NextTurn());
            else
                Frame();
        }

        LostDisplay.Save = null;
        return runtime.Quit();
    }

    public void Dispose() => _renderer.Dispose();

    private void LoadIcon()
    {
        var sprite = Sprite.Named("brand/icon");
        runtime.Host.Workers.Run(() =>
        {
            var icon = sprite.Render(IconSide, IconSide);
            App.Dispatcher.Post(() => window.SetIcon(icon));
        });
    }

    private void Frame()
    {
        runtime.Camera.ScreenSize = window.PixelSize;
        runtime.Frame(NextTurn());
        _renderer.Build();
        if (!_renderer.IsReady)
            return;

        // A frame that would look like the last one is not drawn again.
        if (_renderer.HasChanged || _isExposed)
        {
            window.Graphics.Clear();
            _renderer.Submit();
            window.Graphics.Present();
            _isExposed = false;
        }
        window.TakesText = runtime.Input.KeyboardFocus is not null;
        if (_shownScene != runtime.Stage.Scene)
        {
            _shownScene = runtime.Stage.Scene;
            Log.Info($"{_shownScene?.Name} is on the screen");
            App.Dispatcher.After(Housekeeping.SettlingTime, Housekeeping.ReturnMemory);
            _hasShownFarm |= _shownScene?.Name == MainScene.SceneName;
            LostDisplay.HasFarm = _hasShownFarm;
            window.Graphics.WaitsForRefresh = _hasShownFarm;
        }

        // The loading reads one file a frame, and a paced frame of it would leave the processor idle for most of its time.
        if (!_hasShownFarm)
            return;

        // Where the screen's refresh has paced the frame already, nothing is left to wait for.
        var spare = TimeSpan.FromSeconds(1.0 / FrameRate()) - Stopwatch.GetElapsedTime(_lastTurn);
        if (spare <= TimeSpan.FromMilliseconds(1))
            return;

        SDL_Event input;
        if (IsResting())
        {
            // A resting wait ends at the first touch.
            if (SDL_WaitEventTimeout(&input, (int)spare.TotalMilliseconds))
                Handle(input);
        }
        else
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    private int FrameRate() => IsResting()
        ? Math.Min(runtime.HasBriskMotion ? BriskRestingFrameRate : RestingFrameRate, Settings.TargetFrameRate)
        : Settings.TargetFrameRate;

    private bool IsResting() => !runtime.Input.IsPressed && Stopwatch.GetElapsedTime(_lastTouch) > _restingAfter;

    /// <summary>Seconds since the last turn. The stopwatch is finer, but only the uptime counts time asleep.</summary>
    private double NextTurn()
    {
        var (now, uptimeMs) = (Stopwatch.GetTimestamp(), runtime.Host.Clock.UptimeMs);
        var (awake, passed) = (Stopwatch.GetElapsedTime(_lastTurn, now).TotalSeconds, (uptimeMs - _lastUptimeMs) / 1000.0);
        (_lastTurn, _lastUptimeMs) = (now, uptimeMs);
        return passed > awake + 1 ? passed : awake;
    }

    private void Handle(in SDL_Event input)
    {
        // Whatever the player does to the window, a move of the mouse over it included, wakes a resting farm.
        _lastTouch = Stopwatch.GetTimestamp();
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetPaused(true);
                Housekeeping.ReturnMemory();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                _renderer.DropTextures();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Input.Press(window.ToPixels(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Input.Release(window.ToPixels(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when input.motion.state != 0:
                runtime.Input.Move(window.ToPixels(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.Wheel(window.ToPixels(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                runtime.Input.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_BACKSPACE:
                runtime.Input.Backspace();
                break;

            // A held key closes one window, not every window that opens after it.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_ESCAPE && !input.key.repeat:
                runtime.Input.Back();
                break;
        }
    }
}
