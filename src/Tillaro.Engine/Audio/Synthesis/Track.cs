namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>What one instrument plays, in lines of <see cref="Notation"/>.</summary>
internal sealed record Track(string Instrument, string[] Notes)
{
    /// <summary>Figures that <see cref="Notes"/> calls up as $name.</summary>
    public Dictionary<string, string> Figures { get; set; } = [];

    public float Gain { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    public void Check(string key)
    {
        Bounds.Check(key + ".gain", Gain, 0, 4);
        Bounds.Check(key + ".pan", Pan, -1, 1);
        Bounds.Check(key + ".strum", Strum, 0, 1);
    }
}
