/*
 * Sound flows from the mixer to the device through Feed, which the audio library calls whenever
 * the stream wants more. The speaker's own thread opens the stream while the mixer plays and
 * destroys it on a pause or on disposal. Both events only set a signal; the thread then looks at
 * the mixer and the disposed flag for itself. Messages and the mixer's attachment are posted to
 * the app's dispatcher instead of being run on this thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tillaro.Desktop;

/// <summary>
/// Plays the mixer on the default sound device. Opening one can take seconds, so a thread of its own does that. It
/// lets the device go while the game is paused, since an open one costs power and keeps the computer awake.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BufferSamples = 1024 * AudioMixer.Channels;

    /// <summary>Long enough for the mixer's fade to pass through the device's buffers.</summary>
    private const int DrainMs = 80;

    private readonly AudioMixer _mixer;
    private readonly AutoResetEvent _changed = new(initialState: false);
    private readonly Thread _thread;
    private volatile bool _isDisposed;

    public Speaker(AudioMixer mixer)
    {
        _mixer = mixer;
        _mixer.PauseChanged += Wake;
        _thread = new Thread(Run) { Name = "Speaker", IsBackground = true };
        _thread.Start();
    }

    public void Dispose()
    {
        _mixer.PauseChanged -= Wake;
        // The flag must be set before the wake: a thread woken earlier could find it still false,
        // wait again, and leave the join below hanging.
        _isDisposed = true;
        Wake();
        // The thread waits on the event, so it has to end before the event is disposed.
        _thread.Join();
        _changed.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var buffer = stackalloc float[BufferSamples];
        // The request comes in bytes and is counted here in samples; one larger than the buffer is
        // mixed in several rounds, the last of them shorter.
        for (var missing = missingBytes / sizeof(float); missing > 0; missing -= BufferSamples)
        {
            var samples = Math.Min(missing, BufferSamples);
            mixer.Mix(new Span<float>(buffer, samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, samples * sizeof(float));
        }
    }

    private static void ReportSilence()
    {
        // The library keeps its last error per thread, so it is read here and not inside the
        // posted call.
        var reason = SDL_GetError();
        App.Dispatcher.Post(() => Log.Warning($"There is no sound device, so the game plays silently: {reason}"));
    }

    private void Wake() => _changed.Set();

    private void Run()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            ReportSilence();
            return;
        }

        while (!_isDisposed)
        {
            // A device that would not open is tried again only after the next signal, not in a
            // busy loop. A signal set before the wait begins is kept, so no change is missed.
            if (_mixer.IsPaused || !TryPlayUntilPaused())
                _changed.WaitOne();
        }
    }

    private bool TryPlayUntilPaused()
    {
        // Feed finds the mixer through this handle, so it must outlive the stream; it is freed on
        // return, after the stream is destroyed.
        using var handle = new GCHandle<AudioMixer>(_mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(handle));
        if (stream is null)
        {
            ReportSilence();
            return false;
        }

        App.Dispatcher.Post(_mixer.AttachDevice);
        SDL_ResumeAudioStreamDevice(stream);
        while (!_isDisposed && !_mixer.IsPaused)
            _changed.WaitOne();

        Thread.Sleep(DrainMs);
        SDL_DestroyAudioStream(stream);
        return true;
    }
}
