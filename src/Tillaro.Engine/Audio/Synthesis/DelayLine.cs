namespace Tillaro.Engine.Audio.Synthesis;

internal sealed class DelayLine(int frames)
{
    private readonly float[] _samples = new float[frames];
    private int _place;

    public int Frames => _samples.Length;

    /// <summary>What was pushed <see cref="Frames"/> pushes ago.</summary>
    public float Oldest => _samples[_place];

    public void Push(float sample)
    {
        _samples[_place] = sample;
        if (++_place == _samples.Length)
            _place = 0;
    }

    /// <summary>Smears the signal in time and leaves its colour alone.</summary>
    public float Diffuse(float sample)
    {
        var fed = sample + 0.6f * Oldest;
        var output = Oldest - 0.6f * fed;
        Push(fed);
        return output;
    }
}
