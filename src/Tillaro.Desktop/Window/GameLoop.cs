using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tillaro.Desktop;

/// <summary>Feeds the engine with the window's events and with frames, until the player quits.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, QuitSignals quitSignals) : IDisposable
{
    private const int IdleTurnMs = 250;
    private const int IconSide = 128;

    private readonly StageRenderer _renderer = new(runtime, window.Graphics);
    private long _lastTurn = Stopwatch.GetTimestamp();
    private ulong _lastUptimeMs = runtime.Host.Clock.UptimeMs;
    private Node? _shownScene;
    private bool _isClosed;

    private DeviceSettings Settings => runtime.Host.Device.Settings;

    public void Run()
    {
        LoadIcon();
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

        runtime.Quit();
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

        window.Graphics.Clear();
        _renderer.Submit();
        window.Graphics.Present();
        window.TakesText = runtime.Input.KeyboardFocus is not null;
        if (_shownScene != runtime.Stage.Scene)
        {
            _shownScene = runtime.Stage.Scene;
            Log.Info($"{_shownScene?.Name} is on the screen");
            App.Dispatcher.After(Housekeeping.SettlingTime, Housekeeping.ReturnMemory);
        }

        // Where the screen's refresh has paced the frame already, nothing is left to wait for.
        var spare = TimeSpan.FromSeconds(1.0 / Settings.TargetFrameRate) - Stopwatch.GetElapsedTime(_lastTurn);
        if (spare > TimeSpan.FromMilliseconds(1))
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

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
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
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
