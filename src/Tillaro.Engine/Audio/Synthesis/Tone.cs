namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>One layer of an instrument. Times are in seconds.</summary>
internal sealed record Tone
{
    public Wave Wave { get; init; }

    public float Gain { get; set; } = 1;

    /// <summary>The tone's frequency as a multiple of the note's.</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>For a sine: the strength of each harmonic, the fundamental first.</summary>
    public float[] Harmonics { get; set; } = [1];

    /// <summary>For a pluck: where the string is picked, from near 0 (twangy) to 0.5 (round).</summary>
    public float Pick { get; set; } = 0.2f;

    /// <summary>For a pluck: how quickly the overtones die, from 0 to 1.</summary>
    public float Damping { get; set; } = 0.5f;

    public float Attack { get; set; } = 0.002f;

    /// <summary>The time it takes to fall by 60 dB; 0 for a tone that is sustained.</summary>
    public float Decay { get; init; }

    /// <summary>How long the tone outlasts its note.</summary>
    public float Release { get; set; } = 0.03f;

    /// <summary>Semitones off the note, from its start to its end.</summary>
    public float[] Bend { get; set; } = [];

    /// <summary>Its depth is in semitones.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>Its depth is a share of the gain.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>The cutoff in hertz, from the note's start to its end.</summary>
    public float[] LowPass { get; set; } = [];

    /// <summary>The centre in hertz, from the note's start to its end.</summary>
    public float[] BandPass { get; set; } = [];

    public float Resonance { get; set; } = 0.7f;

    public void Check(string key)
    {
        Bounds.Check(key + ".gain", Gain, 0, 4);
        Bounds.Check(key + ".ratio", Ratio, 0.5, 16);
        Bounds.Check(key + ".harmonics", Harmonics, -4, 4);
        Bounds.Check(key + ".pick", Pick, 0.01, 0.5);
        Bounds.Check(key + ".damping", Damping, 0, 1);
        Bounds.Check(key + ".attack", Attack, 0, 10);
        Bounds.Check(key + ".decay", Decay, 0, 60);
        Bounds.Check(key + ".release", Release, 0.001, 10);
        Bounds.Check(key + ".bend", Bend, -48, 48);
        Vibrato.Check(key + ".vibrato", 12);
        Tremolo.Check(key + ".tremolo", 1);
        Bounds.Check(key + ".lowPass", LowPass, 20, 20000);
        Bounds.Check(key + ".bandPass", BandPass, 20, 20000);
        Bounds.Check(key + ".resonance", Resonance, 0.1, 20);
    }

    public float Duration(float held) => Decay > 0 ? Math.Min(held + Release, Attack + Decay) : held + Release;

    public float PitchAt(float time, float held) =>
        Ratio * MathF.Pow(2, (Contour.At(Bend, time / held) + Vibrato.At(time)) / 12);

    public float LevelAt(float time, float held)
    {
        var rise = Math.Min(time / Attack, 1);
        var fall = Decay > 0 ? MathF.Pow(0.001f, Math.Max(time - Attack, 0) / Decay) : 1;
        var left = 1 - Math.Clamp((time - held) / Release, 0, 1);
        return Gain * rise * fall * left * left * (1 + Tremolo.At(time));
    }
}
