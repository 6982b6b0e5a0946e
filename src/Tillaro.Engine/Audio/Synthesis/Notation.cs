namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>
/// Reads a track. Each word is one step: a note ("F#4"), a chord ("G3+B3+D4"), a rest (".") or one more step of
/// the note before ("-"). "!" after a note accents it and "?" softens it. "|" is a bar line and "$name" a figure.
/// </summary>
internal static class Notation
{
    private const string LettersBySemitone = "C D EF G A B";

    /// <exception cref="FormatException">A word means nothing, or a bar has the wrong length.</exception>
    public static (List<Note> Notes, int Steps) Read(Track track, int stepsPerBar)
    {
        var notes = new List<Note>();
        var step = 0;
        foreach (var word in track.Notes.SelectMany(Words).SelectMany(word => Expand(word, track)))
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

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string[] Expand(string word, Track track)
    {
        if (word[0] != '$')
            return [word];

        return track.Figures.TryGetValue(word[1..], out var figure)
            ? Words(figure)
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
