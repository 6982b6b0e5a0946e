/*
 * Splits a signal into a low and a band output, one sample at a time. Tune must run before the
 * first Next, and may run again at any time, since the two states carry over.
 */
namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter(float resonance)
{
    private float _slope;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float hertz)
    {
        // The upper clamp stays short of the tangent's pole at half the sample rate.
        _slope = MathF.Tan(MathF.PI * Math.Clamp(hertz / AudioMixer.SampleRate, 0.0005f, 0.45f));
        _scale = 1 / (1 + _slope * (_slope + 1 / resonance));
    }

    public (float Low, float Band) Next(float input)
    {
        var band = _scale * (_bandState + _slope * (input - _lowState));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band / resonance);
    }
}
