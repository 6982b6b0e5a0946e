namespace Tillaro.Engine.Audio;

/// <summary>Turns the mix down for a moment when loud sounds pile up, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.97f;
    private const float RecoveryPerFrame = 2f / AudioMixer.SampleRate;

    private float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += AudioMixer.Channels)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            _gain = Math.Min(_gain + RecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
