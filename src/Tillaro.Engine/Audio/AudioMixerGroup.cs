namespace Tillaro.Engine.Audio;

/// <summary>Sources that share one volume.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>At this many decibels, or fewer, a group is fully silent.</summary>
    public const float Muted = -80;

    internal AudioMixerGroup(AudioMixer mixer) => Mixer = mixer;

    public float Decibels { get; internal set; }

    internal AudioMixer Mixer { get; }

    internal float Gain => Decibels > Muted ? MathF.Pow(10, Decibels / 20) : 0;
}
