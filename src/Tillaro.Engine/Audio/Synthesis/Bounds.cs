using System.Globalization;

namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>
/// What a piece of music could want, well beyond what the shipped scores use. A score takes longer to render, and holds
/// more memory, the further it goes; a bound keeps a stray number from costing gigabytes.
/// </summary>
internal static class Bounds
{
    // The shipped scores come to at most 70 s of sound, 711 notes, notes held for 1.9 s, 136 s of differing notes and
    // 718 s of notes in all.

    /// <summary>The longest sound that one score may render to, ring and room included: 46 MB while it renders.</summary>
    public const double LongestRendering = 180;

    public const double LongestNote = 30;

    public const int MostNotes = 10_000;

    /// <summary>Each differing note is rendered once and kept while the score renders: 51 MB at most.</summary>
    public const double MostNoteSeconds = 400;

    /// <summary>What every note of a score adds up to, which the time it takes to mix them follows.</summary>
    public const double MostMixedSeconds = 3600;

    /// <summary>
    /// What every clip of the game renders to in all, which is kept while the game runs: 51 MB at most. The shipped
    /// sounds come to 127 s.
    /// </summary>
    public const double MostSecondsInAll = 400;

    /// <summary>The points of a contour or the harmonics of a tone.</summary>
    public const int MostPoints = 64;

    /// <exception cref="FormatException">The value is not a finite number from the least to the most.</exception>
    public static void Check(string key, double value, double least, double most)
    {
        if (!(value >= least && value <= most))
            throw new FormatException(string.Create(
                CultureInfo.InvariantCulture, $"{key} is {value}, and must be from {least} to {most}"));
    }

    public static void Check(string key, float[] values, double least, double most)
    {
        if (values.Length > MostPoints)
            throw new FormatException($"{key} has {values.Length} values, and may have {MostPoints} at most");

        foreach (var (i, value) in values.Index())
            Check($"{key}[{i}]", value, least, most);
    }
}
