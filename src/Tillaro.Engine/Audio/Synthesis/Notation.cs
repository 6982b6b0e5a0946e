namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>
/// Reads a track. Each word is one step: a note ("F#4"), a chord ("G3+B3+D4"), a rest (".") or one more step of
/// the note before ("-"). "!" after a note accents it and "?" softens it. "|" is a bar line and "$name" a figure.
/// </summary>
internal static class Notation
{
    private const string LettersBySemitone = "C D EF G A B";

    /// <summary>
    /// The steps and notes of a track, counted without writing it out: a figure called up over and over may come to
    /// millions from a few kilobytes.
    /// </summary>
    public static (long Steps, long Notes) Count(Track track)
    {
        var figures = track.Figures.ToDictionary(figure => figure.Key, figure => CountOf(Words(figure.Value)));
        var (steps, notes) = (0L, 0L);
        foreach (var word in track.Notes.SelectMany(Words))
        {
            var (wordSteps, wordNotes) = word[0] == '$' && figures.TryGetValue(word[1..], out var figure)
                ? figure
                : CountOf([word]);
            (steps, notes) = (steps + wordSteps, notes + wordNotes);
        }

        return (steps, notes);
    }

    /// <exception cref="FormatException">A word means nothing, or a bar has the wrong length.</exception>
    public static (List<Note> Notes, int Steps) Read(Track track, int stepsPerBar)
    {
        var notes = new List<Note>();
        var step = 0;
        var figures = track.Figures.ToDictionary(figure => figure.Key, figure => Words(figure.Value));
        foreach (var word in track.Notes.SelectMany(Words).SelectMany(word => Expand(word, track, figures)))
        {
            if (word == "|")
            {
                if (step % stepsPerBar != 0)
                    throw new FormatException($"{track.Instrument} is out of step near bar {step / stepsPerBar + 1}");

                continue;
            }

            if (word == "-")
                Hold(notes, step);
            else if (word != ".")
                notes.AddRange(Chord(word, step));

            step++;
        }

        return (notes, step);
    }

    private static (long Steps, long Notes) CountOf(string[] words) => (
        words.LongCount(word => word != "|"),
        words.Where(word => word is not ("|" or "-" or ".")).Sum(word => 1L + word.Count(letter => letter == '+')));

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string[] Expand(string word, Track track, Dictionary<string, string[]> figures)
    {
        if (word[0] != '$')
            return [word];

        return figures.TryGetValue(word[1..], out var figure)
            ? figure
            : throw new FormatException($"{track.Instrument} has no figure {word}");
    }

    private static void Hold(List<Note> notes, int step)
    {
        for (var i = notes.Count - 1; i >= 0 && notes[i].Start + notes[i].Length == step; i--)
            notes[i] = notes[i] with { Length = notes[i].Length + 1 };
    }

    private static IEnumerable<Note> Chord(string word, int step)
    {
        var strength = word[^1] switch { '!' => 1.6f, '?' => 0.6f, _ => 1 };
        return word.TrimEnd('!', '?').Split('+').Select((name, i) => new Note(step, 1, Hertz(name), strength, i));
    }

    private static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '7'])
            throw new FormatException($"\"{name}\" is not a note");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromMiddleC = LettersBySemitone.IndexOf(name[0]) + accidental + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, (fromMiddleC - 9) / 12f);
    }
}
