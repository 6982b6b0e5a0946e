namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>The raw wave of a tone, before filters and envelope.</summary>
internal sealed class Oscillator(Tone tone, float hertz, Random noise)
{
    private readonly PluckedString? _string =
        tone.Wave == Wave.Pluck ? new PluckedString(hertz * tone.Ratio, tone.Pick, tone.Damping) : null;

    private float _phase;

    /// <param name="speed">Cycles per frame.</param>
    public float Next(float speed)
    {
        if (_string is not null)
            return _string.Next(1 / speed);

        _phase += speed;
        _phase -= MathF.Floor(_phase);
        return tone.Wave switch
        {
            Wave.Noise => 2 * noise.NextSingle() - 1,
            Wave.Saw => Saw(speed),
            _ => Sines(),
        };
    }

    private float Sines()
    {
        // Each harmonic follows from the two below it, which saves a sine apiece.
        var (sine, cosine) = MathF.SinCos(MathF.Tau * _phase);
        float sum = 0, below = 0;
        foreach (var strength in tone.Harmonics)
        {
            sum += strength * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
        }

        return sum;
    }

    private float Saw(float speed)
    {
        // The drop is rounded over a frame on either side; a sharp one would fold back as a whistle.
        var after = Math.Max(1 - _phase / speed, 0);
        var before = Math.Max(1 - (1 - _phase) / speed, 0);
        return 2 * _phase - 1 + after * after - before * before;
    }
}
