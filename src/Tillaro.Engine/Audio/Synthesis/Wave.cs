namespace Tillaro.Engine.Audio.Synthesis;

internal enum Wave
{
    /// <summary>A sine with the tone's harmonics on top: flutes, mallets, bells and drops.</summary>
    Sine,

    /// <summary>A buzz for filters to shape: animal voices and engines.</summary>
    Saw,

    Noise,

    Pluck,
}
