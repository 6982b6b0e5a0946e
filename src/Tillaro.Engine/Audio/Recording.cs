namespace Tillaro.Engine.Audio;

/// <summary>The place where a worker leaves a clip's samples for the sound device's thread.</summary>
internal sealed class Recording
{
    private volatile short[]? _samples;
    private volatile bool _isAwaited;

    /// <summary>Interleaved stereo; null until the clip has been rendered.</summary>
    public short[]? Samples
    {
        get => _samples;
        set => _samples = value;
    }

    /// <summary>Whether an effect has been started on it, which then waits for its samples.</summary>
    public bool IsAwaited
    {
        get => _isAwaited;
        set => _isAwaited = value;
    }
}
