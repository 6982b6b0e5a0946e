namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>Plays the tracks of a score into one stereo buffer.</summary>
internal static class Performance
{
    // No player strikes twice with the same force.
    private const float Unevenness = 0.16f;

    /// <exception cref="FormatException">The score cannot be played as it is written.</exception>
    public static Span<float> Play(Score score, Dictionary<string, Tone[]> instruments)
    {
        var strokes = new List<Stroke>();
        var lengths = score.Tracks.Select(track => AddTrack(score, track, instruments, strokes)).ToHashSet();
        if (strokes.Count == 0)
            throw new FormatException("there are no notes");

        if (score.Loop && lengths.Count > 1)
            throw new FormatException($"the tracks of a loop differ in length: {string.Join(", ", lengths)} steps");

        var loopFrames = score.Loop ? Frames(score.SecondsAt(lengths.Single())) : 0;
        var frames = strokes.Max(stroke => stroke.Frame + stroke.Samples.Length) + Frames(score.ReverbTime);
        var stereo = new float[Math.Max(frames, loopFrames) * AudioMixer.Channels];
        foreach (var stroke in strokes)
            stroke.AddTo(stereo);

        Reverb.Apply(stereo, score.Reverb, score.ReverbTime);
        return score.Loop ? WrapTail(stereo, loopFrames * AudioMixer.Channels) : stereo;
    }

    /// <returns>The length of the track in steps.</returns>
    private static int AddTrack(Score score, Track track, Dictionary<string, Tone[]> instruments, List<Stroke> strokes)
    {
        if (!instruments.TryGetValue(track.Instrument, out var tones))
            throw new FormatException($"there is no instrument \"{track.Instrument}\"");

        var instrument = new Instrument(tones);
        var hand = new Random(strokes.Count);
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        var (notes, steps) = Notation.Read(track, score.StepsPerBar);
        foreach (var note in notes)
        {
            var frame = Frames(score.SecondsAt(note.Start) + note.PlaceInChord * track.Strum);
            var samples = instrument.Play(note.Hertz, (float)score.SecondsAt(note.Length));
            var gain = track.Gain * note.Strength * (1 - Unevenness * hand.NextSingle());
            strokes.Add(new Stroke(frame, samples, gain * left, gain * right));
        }

        return steps;
    }

    private static Span<float> WrapTail(float[] stereo, int length)
    {
        for (var i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];

        return stereo.AsSpan(0, length);
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    private readonly record struct Stroke(int Frame, float[] Samples, float Left, float Right)
    {
        public void AddTo(float[] stereo)
        {
            var i = Frame * AudioMixer.Channels;
            foreach (var sample in Samples)
            {
                stereo[i++] += sample * Left;
                stereo[i++] += sample * Right;
            }
        }
    }
}
