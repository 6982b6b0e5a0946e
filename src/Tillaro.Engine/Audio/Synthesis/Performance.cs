/*
 * Renders in two stages that meet in the Sheet. Plan validates the score, has AddTrack turn notes
 * into strokes with a start frame and a gain for either side, sizes the buffer and lets CheckCost
 * refuse what would be too expensive. Play then mixes the samples of each stroke into the buffer,
 * adds the reverb and, for a loop, folds the tail over the start. It repeats none of the checks,
 * so its sheet must come from Plan.
 */
namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>Plays the tracks of a score into one stereo buffer.</summary>
internal static class Performance
{
    // No player strikes twice with the same force.
    private const float Unevenness = 0.16f;

    /// <summary>Works out where every note falls and what the rendering will hold, before any sample is made.</summary>
    /// <exception cref="FormatException">The score cannot be played as it is written, or would cost too much.</exception>
    public static Sheet Plan(Score score, Dictionary<string, Tone[]> instruments)
    {
        // Comes first because tempo, steps per beat and steps per bar are divisors further on.
        score.Check();
        var strokes = new List<Stroke>();
        var players = new Tone[score.Tracks.Length][];
        var lengths = new HashSet<int>();
        foreach (var (index, track) in score.Tracks.Index())
        {
            players[index] = instruments.TryGetValue(track.Instrument, out var tones)
                ? tones
                : throw new FormatException($"there is no instrument \"{track.Instrument}\"");
            lengths.Add(AddTrack(score, index, strokes));
        }

        if (strokes.Count == 0)
            throw new FormatException("there are no notes");

        if (score.Loop && lengths.Count > 1)
            throw new FormatException($"the tracks of a loop differ in length: {string.Join(", ", lengths)} steps");

        // Single cannot fail here: a stroke implies a track, and the check above leaves a loop one
        // length.
        var loopFrames = score.Loop ? Frames(score.SecondsAt(lengths.Single())) : 0;
        var frames = strokes.Max(stroke => stroke.Frame + Instrument.FramesOf(players[stroke.Track], stroke.Held))
            + Frames(score.ReverbTime);
        // Closing rests can outlast the sound. If notes and room end at 3.6 s in a loop of 4 s,
        // the buffer still holds 4 s, which WrapTail needs for its slice.
        var sheet = new Sheet(score, players, strokes, Math.Max(frames, loopFrames), loopFrames);
        CheckCost(sheet);
        return sheet;
    }

    public static Span<float> Play(Sheet sheet)
    {
        // Each track gets its own instrument, even if two name the same one, so notes are cached
        // per track.
        var instruments = sheet.Players.Select(tones => new Instrument(tones)).ToArray();
        var stereo = new float[sheet.Frames * AudioMixer.Channels];
        foreach (var stroke in sheet.Strokes)
            stroke.AddTo(stereo, instruments[stroke.Track].Play(stroke.Hertz, stroke.Held));

        var score = sheet.Score;
        // The room is added before the wrap, so that its tail also carries over into the start of
        // a loop.
        Reverb.Apply(stereo, score.Reverb, score.ReverbTime);
        return score.Loop ? WrapTail(stereo, sheet.LoopFrames * AudioMixer.Channels) : stereo;
    }

    /// <returns>The length of the track in steps.</returns>
    private static int AddTrack(Score score, int index, List<Stroke> strokes)
    {
        var track = score.Tracks[index];
        // Seeding with the strokes so far makes a score come out the same on every rendering.
        var hand = new Random(strokes.Count);
        // Constant power: a pan of -1 gives left 1 and right 0, while 0 gives both about 0.71.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
        // Counting comes before Read, which would write every repeated figure out in memory.
        var (steps, notesCounted) = Notation.Count(track);
        if (strokes.Count + notesCounted > Bounds.MostNotes)
            throw new FormatException($"the score has more than {Bounds.MostNotes} notes");

        // Clamping cannot hide an overlong track: even at the fastest tempo and finest steps,
        // int.MaxValue steps last some 500,000 s.
        var stepsAtMost = (int)Math.Min(steps, int.MaxValue);
        if (score.SecondsAt(stepsAtMost) > Bounds.LongestRendering)
            throw TooLong(score.SecondsAt(stepsAtMost));

        var (notes, _) = Notation.Read(track, score.StepsPerBar);

        foreach (var note in notes)
        {
            var (held, bar) = (score.SecondsAt(note.Length), note.Start / score.StepsPerBar + 1);
            if (held > Bounds.LongestNote)
                throw new FormatException(FormattableString.Invariant(
                    $"tracks[{index}].notes hold a note for {held:0.#} s in bar {bar}, of {Bounds.LongestNote} s at most"));

            // Strumming delays each chord note by its place, so a start can pass the limit
            // although the track's steps did not.
            var start = score.SecondsAt(note.Start) + note.PlaceInChord * track.Strum;
            if (start > Bounds.LongestRendering)
                throw TooLong(start);

            // The factor falls between 0.84 and 1, so unevenness only ever softens a note.
            var gain = track.Gain * note.Strength * (1 - Unevenness * hand.NextSingle());
            strokes.Add(new Stroke(index, Frames(start), note.Hertz, (float)held, gain * left, gain * right));
        }

        return stepsAtMost;
    }

    private static void CheckCost(Sheet sheet)
    {
        var seconds = (double)sheet.Frames / AudioMixer.SampleRate;
        if (seconds > Bounds.LongestRendering)
            throw TooLong(seconds);

        // The key matches what Play caches: hertz and held time, within one track.
        var noteSeconds = SecondsOf(sheet, sheet.Strokes.DistinctBy(stroke => (stroke.Track, stroke.Hertz, stroke.Held)));
        if (noteSeconds > Bounds.MostNoteSeconds)
            throw new FormatException(FormattableString.Invariant(
                $"the differing notes of the score last {noteSeconds:0} s in all, and may last {Bounds.MostNoteSeconds} s"));

        var mixedSeconds = SecondsOf(sheet, sheet.Strokes);
        if (mixedSeconds > Bounds.MostMixedSeconds)
            throw new FormatException(FormattableString.Invariant(
                $"the notes of the score last {mixedSeconds:0} s in all, and may last {Bounds.MostMixedSeconds} s"));
    }

    private static FormatException TooLong(double seconds) => new(FormattableString.Invariant(
        $"the score renders to {seconds:0} s of sound, and a score may render to {Bounds.LongestRendering} s at most"));

    private static double SecondsOf(Sheet sheet, IEnumerable<Stroke> strokes) =>
        strokes.Sum(stroke => (double)Instrument.FramesOf(sheet.Players[stroke.Track], stroke.Held)) / AudioMixer.SampleRate;

    private static Span<float> WrapTail(float[] stereo, int length)
    {
        // With a length of 8, samples 8 and 16 both land on 0. The length is even, so left stays
        // on left.
        for (var i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];

        return stereo.AsSpan(0, length);
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    /// <summary>A score with its instruments, checked and planned, ready to render on any thread.</summary>
    internal sealed record Sheet(Score Score, Tone[][] Players, List<Stroke> Strokes, int Frames, int LoopFrames);

    internal readonly record struct Stroke(int Track, int Frame, float Hertz, float Held, float Left, float Right)
    {
        /// <summary>
        /// Adds rather than overwrites, so strokes may overlap. Plan sized the buffer to hold the
        /// longest tone of every stroke.
        /// </summary>
        public void AddTo(float[] stereo, float[] samples)
        {
            var i = Frame * AudioMixer.Channels;
            foreach (var sample in samples)
            {
                stereo[i++] += sample * Left;
                stereo[i++] += sample * Right;
            }
        }
    }
}
