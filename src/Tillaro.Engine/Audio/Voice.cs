namespace Tillaro.Engine.Audio;

/// <summary>One playing of a clip. The mixer's lock guards it.</summary>
internal sealed class Voice(Recording recording, AudioMixerGroup group, bool loop)
{
    // The largest change of gain from one frame to the next. A jump would be heard as a click.
    private const float QuickFade = 1 / (0.008f * AudioMixer.SampleRate);
    private const float MusicFade = 1 / (0.25f * AudioMixer.SampleRate);

    // An effect that comes later than this no longer belongs to what caused it. Music waits as long as it takes.
    private const int LongestWaitInFrames = AudioMixer.SampleRate / 4;

    private int _position;
    private int _framesWaited;
    private float _gain;
    private bool _isCut;

    public bool HasStarted { get; private set; }

    public void Cut() => _isCut = true;

    /// <returns>False once there is nothing more to play.</returns>
    public bool AddTo(Span<float> output, bool paused)
    {
        if (recording.Samples is not { } samples)
            return loop || (_framesWaited += output.Length / AudioMixer.Channels) < LongestWaitInFrames;

        var isLeaving = _isCut || paused;
        var target = isLeaving ? 0 : group.Gain;
        var step = loop && _isCut && !paused ? MusicFade : QuickFade;

        // A fade would blunt an effect's attack, but a loop needs one: it begins in the middle of its own tail.
        if (!HasStarted && !loop)
            _gain = target;

        for (var i = 0; i + 1 < output.Length; i += AudioMixer.Channels)
        {
            if (isLeaving && _gain == 0)
                return !_isCut;

            if (_position == samples.Length)
            {
                if (!loop)
                    return false;

                _position = 0;
            }

            HasStarted = true;
            _gain = _gain < target ? Math.Min(_gain + step, target) : Math.Max(_gain - step, target);
            var scale = _gain / short.MaxValue;
            output[i] += samples[_position++] * scale;
            output[i + 1] += samples[_position++] * scale;
        }

        return true;
    }
}
