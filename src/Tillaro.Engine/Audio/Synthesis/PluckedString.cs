namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>A string as a delay line one period long, which loses a little of its treble on every round.</summary>
internal sealed class PluckedString
{
    private const float HighestOvertone = 9000;

    // Longer than the period of the lowest note, and a power of two so that places wrap with a mask.
    private const int LineLength = 4096;

    private readonly float[] _line = new float[LineLength];
    private readonly float[] _pluck;
    private readonly float _smoothing;
    private int _frame;

    public PluckedString(float hertz, float pick, float damping)
    {
        var period = AudioMixer.SampleRate / hertz;
        _smoothing = damping / 4;
        _pluck = new float[(int)period + 1];
        for (var overtone = 1; overtone * hertz < HighestOvertone; overtone++)
        {
            // Overtones that have a node under the pick stay silent, which gives a string its colour.
            var strength = MathF.Sin(MathF.PI * overtone * pick) / overtone;
            for (var i = 0; i < _pluck.Length; i++)
                _pluck[i] += strength * MathF.Sin(MathF.Tau * overtone * i / period);
        }
    }

    /// <param name="period">In frames. Its fraction counts, or high notes would be out of tune.</param>
    public float Next(float period)
    {
        var whole = (int)period;
        var sample = float.Lerp(Smoothed(_frame - whole), Smoothed(_frame - whole - 1), period - whole);
        if (_frame < _pluck.Length)
            sample += _pluck[_frame];

        return At(_frame++) = sample;
    }

    private float Smoothed(int frame) => At(frame) + _smoothing * (At(frame - 1) + At(frame + 1) - 2 * At(frame));

    private ref float At(int frame) => ref _line[frame & (LineLength - 1)];
}
