namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>A small room: four echoes that feed one another and grow duller as they fade.</summary>
internal static class Reverb
{
    private const float Brightness = 0.55f;

    // Keeps a dying echo out of the denormal range, where arithmetic is many times slower.
    private const float Floor = 1e-12f;

    public static void Apply(Span<float> stereo, float amount, float seconds)
    {
        // Prime lengths, so that the echoes never line up into a pitch.
        DelayLine early = new(241), middle = new(379), late = new(613);
        DelayLine a = new(1327), b = new(1721), c = new(2153), d = new(2683);

        var frames = new Vector4(a.Frames, b.Frames, c.Frames, d.Frames);
        var feedback = Vector4.Exp(frames * (MathF.Log(0.001f) / (seconds * AudioMixer.SampleRate)));
        var echoes = Vector4.Zero;
        for (var i = 0; i < stereo.Length; i += AudioMixer.Channels)
        {
            var input = late.Diffuse(middle.Diffuse(early.Diffuse((stereo[i] + stereo[i + 1]) / 2 + Floor)));
            echoes = Vector4.Lerp(echoes, new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest) * feedback, Brightness);

            var next = echoes + new Vector4(input - Vector4.Sum(echoes) / 2);
            a.Push(next.X);
            b.Push(next.Y);
            c.Push(next.Z);
            d.Push(next.W);
            stereo[i] += amount * (echoes.X - echoes.Z);
            stereo[i + 1] += amount * (echoes.Y - echoes.W);
        }
    }
}
