using Tillaro.Engine.Audio.Synthesis;

namespace Tillaro.Engine.Audio;

/// <summary>Adds up everything that is playing. The game starts sounds; the device's thread takes the mix.</summary>
public sealed class AudioMixer(ContentFolder content, IWorkers workers)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private readonly Dictionary<string, AudioMixerGroup> _groups = [];
    private readonly Dictionary<AudioClip, Recording> _recordings = [];
    private readonly List<Voice> _voices = [];
    private readonly Limiter _limiter = new();
    private readonly Lock _voicesLock = new();
    private readonly List<(AudioClip Clip, Recording Recording)> _unrendered = [];
    private readonly Lock _unrenderedLock = new();
    private readonly Dictionary<AudioClip, Performance.Sheet> _sheets = [];
    private readonly Lock _sheetsLock = new();
    private Dictionary<string, Tone[]>? _instruments;
    private double _secondsInAll;
    private bool _isRendering;
    private volatile bool _isPaused;
    private bool _hasDevice;

    public event Action? PauseChanged;

    /// <summary>While paused the mix is silent and every sound keeps its place.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            _isPaused = value;
            PauseChanged?.Invoke();
        }
    }

    /// <summary>The group whose volume is the parameter of this name. A new one starts at 0 dB.</summary>
    public AudioMixerGroup Group(string parameter) =>
        _groups.TryGetValue(parameter, out var group) ? group : _groups[parameter] = new AudioMixerGroup(this);

    public float GetFloat(string parameter) => Group(parameter).Decibels;

    public void SetFloat(string parameter, float decibels) => Group(parameter).Decibels = decibels;

    /// <summary>
    /// Reads and checks the scores now, so that a bad one is found while the loading can still stop, and is found the
    /// same on every machine. Each is rendered later from what was read here.
    /// </summary>
    /// <exception cref="ContentException">A score or the instruments are missing or wrong.</exception>
    public void Read(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            SheetOf(clip);
    }

    /// <summary>Has the clip rendered ahead of its first use.</summary>
    public void Preload(AudioClip clip) => RecordingOf(clip);

    /// <summary>Says that a device will call <see cref="Mix"/> from now on. Until then nothing is rendered.</summary>
    public void AttachDevice()
    {
        if (_hasDevice)
            return;

        _hasDevice = true;
        foreach (var (clip, recording) in _recordings)
            Render(clip, recording);
    }

    /// <summary>Fills the buffer with interleaved stereo. Meant for the sound device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_voicesLock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(output, _isPaused))
                    _voices.RemoveAt(i);
            }
        }

        _limiter.Apply(output);
    }

    internal Voice Start(AudioClip clip, AudioMixerGroup group, bool loop)
    {
        var recording = RecordingOf(clip);
        recording.IsAwaited |= !loop;
        var voice = new Voice(recording, group, loop);
        lock (_voicesLock)
        {
            // Effects must not queue up for a device that is still being opened.
            if (_hasDevice || loop)
                _voices.Add(voice);
        }

        return voice;
    }

    internal void Cut(Voice voice)
    {
        lock (_voicesLock)
        {
            if (voice.HasStarted)
                voice.Cut();
            else
                _voices.Remove(voice);
        }
    }

    private Recording RecordingOf(AudioClip clip)
    {
        if (_recordings.TryGetValue(clip, out var recording))
            return recording;

        _recordings[clip] = recording = new Recording();
        if (_hasDevice)
            Render(clip, recording);

        return recording;
    }

    /// <summary>
    /// Clips are rendered one at a time, in the order asked for, which leaves the other workers to the art that a new
    /// scene waits for. An effect that is already being played goes first: a loop may start late, but an effect may not.
    /// </summary>
    private void Render(AudioClip clip, Recording recording)
    {
        lock (_unrenderedLock)
        {
            _unrendered.Add((clip, recording));
            if (_isRendering)
                return;

            _isRendering = true;
        }

        workers.Run(RenderInTurn);
    }

    private void RenderInTurn()
    {
        while (TakeNext() is var (clip, recording))
        {
            try
            {
                recording.Samples = Synthesiser.Render(SheetOf(clip));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private Performance.Sheet SheetOf(AudioClip clip)
    {
        lock (_sheetsLock)
        {
            if (_sheets.TryGetValue(clip, out var sheet))
                return sheet;

            _instruments ??= Synthesiser.ReadInstruments(content);
            sheet = Synthesiser.Read(content, clip, _instruments);
            _secondsInAll += (double)sheet.Frames / SampleRate;
            if (_secondsInAll > Bounds.MostSecondsInAll)
                throw new ContentException(clip.ScorePath, FormattableString.Invariant(
                    $"the sounds come to {_secondsInAll:0} s with this one, and may come to {Bounds.MostSecondsInAll} s in all"));

            return _sheets[clip] = sheet;
        }
    }

    private (AudioClip Clip, Recording Recording)? TakeNext()
    {
        lock (_unrenderedLock)
        {
            if (_unrendered.Count == 0)
            {
                _isRendering = false;
                return null;
            }

            var index = Math.Max(0, _unrendered.FindIndex(waiting => waiting.Recording.IsAwaited));
            var next = _unrendered[index];
            _unrendered.RemoveAt(index);
            return next;
        }
    }
}
