namespace Tillaro.Engine.Audio;

/// <summary>The place where a worker leaves a clip's samples for the sound device's thread.</summary>
internal sealed class Recording
{
    private volatile short[]? _samples;

    /// <summary>Interleaved stereo; null until the clip has been rendered.</summary>
    public short[]? Samples
    {
        get => _samples;
        set => _samples = value;
    }
}
