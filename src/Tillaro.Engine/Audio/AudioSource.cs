namespace Tillaro.Engine.Audio;

/// <summary>Plays one clip at a time: a new sound cuts the one before it.</summary>
public sealed class AudioSource(AudioMixerGroup group)
{
    private Voice? _voice;

    public AudioMixerGroup Group => group;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }

    /// <summary>Starts the clip from its beginning. With no clip it only stops what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            _voice = group.Mixer.Start(Clip, group, Loop);
    }

    public void Stop()
    {
        if (_voice is not null)
            group.Mixer.Cut(_voice);

        _voice = null;
    }
}
