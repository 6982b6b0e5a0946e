namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>A regular swing of pitch or loudness, <paramref name="Rate"/> times a second.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float seconds) => Depth * MathF.Sin(MathF.Tau * Rate * seconds);

    public void Check(string key, float deepest)
    {
        Bounds.Check(key + ".rate", Rate, 0, 100);
        Bounds.Check(key + ".depth", Depth, 0, deepest);
    }
}
