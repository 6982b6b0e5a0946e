namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>Layers of tones that sound together. It keeps the notes it has played, as music repeats them.</summary>
internal sealed class Instrument(Tone[] tones)
{
    // Envelopes, glides and filters move once per block.
    private const int BlockFrames = 32;

    private readonly Dictionary<(float Hertz, float Held), float[]> _played = [];

    // Seeded, so that a clip comes out the same every time.
    private readonly Random _noise = new(1);

    /// <returns>Mono samples of a note that is held for so many seconds, and of its release.</returns>
    public float[] Play(float hertz, float held)
    {
        if (_played.TryGetValue((hertz, held), out var samples))
            return samples;

        samples = new float[FramesOf(tones, held)];
        foreach (var tone in tones)
            Add(tone, hertz, held, samples.AsSpan(0, Frames(tone, held)));

        return _played[(hertz, held)] = samples;
    }

    /// <summary>How long the note rings, in frames.</summary>
    public static int FramesOf(Tone[] tones, float held) => tones.Max(tone => Frames(tone, held));

    private static int Frames(Tone tone, float held) =>
        (int)MathF.Ceiling(tone.Duration(held) * AudioMixer.SampleRate / BlockFrames) * BlockFrames;

    private void Add(Tone tone, float hertz, float held, Span<float> output)
    {
        var oscillator = new Oscillator(tone, hertz, _noise);
        var lowPass = tone.LowPass.Length > 0 ? new Filter(tone.Resonance) : null;
        var bandPass = tone.BandPass.Length > 0 ? new Filter(tone.Resonance) : null;
        var level = 0f;
        for (var start = 0; start < output.Length; start += BlockFrames)
        {
            var time = (float)(start + BlockFrames) / AudioMixer.SampleRate;
            var speed = hertz * tone.PitchAt(time, held) / AudioMixer.SampleRate;
            var levelStep = (tone.LevelAt(time, held) - level) / BlockFrames;
            lowPass?.Tune(Contour.At(tone.LowPass, time / held));
            bandPass?.Tune(Contour.At(tone.BandPass, time / held));

            foreach (ref var sum in output.Slice(start, BlockFrames))
            {
                var sample = oscillator.Next(speed);
                sample = lowPass?.Next(sample).Low ?? sample;
                sample = bandPass?.Next(sample).Band ?? sample;
                level += levelStep;
                sum += sample * level;
            }
        }
    }
}
