using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>Turns the scores in content/audio/ into samples. Any thread may use it.</summary>
public static class Synthesiser
{
    private const string InstrumentsPath = "audio/instruments.json";

    // In 16-bit steps: an effect ends where it has fallen below this for good.
    private const float Inaudible = 3;

    private static readonly JsonSerializerOptions _options = new JsonSerializerOptions
    {
        TypeInfoResolver = SynthesiserJsonContext.Default,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter<Wave>() },
    }.WithWholeNumbers();

    /// <returns>Interleaved stereo at <see cref="AudioMixer.SampleRate"/>.</returns>
    /// <exception cref="ContentException">The score or the instruments are missing or wrong.</exception>
    public static short[] Render(ContentFolder content, AudioClip clip) => Render(content, clip, ReadInstruments(content));

    /// <summary>The instruments are shared by every clip, and nothing changes them, so one reading serves them all.</summary>
    internal static Dictionary<string, Tone[]> ReadInstruments(ContentFolder content) =>
        Read<Dictionary<string, Tone[]>>(content, InstrumentsPath);

    internal static short[] Render(ContentFolder content, AudioClip clip, Dictionary<string, Tone[]> instruments)
    {
        var score = Read<Score>(content, clip.ScorePath);
        try
        {
            return Master(Performance.Play(score, instruments), score);
        }
        catch (FormatException exception)
        {
            throw new ContentException(clip.ScorePath, exception.Message);
        }
    }

    private static T Read<T>(ContentFolder content, string path)
    {
        try
        {
            return ContentRecords.Read<T>(content.ReadText(path), _options)
                ?? throw new ContentException(path, "the file is empty");
        }
        catch (FormatException exception)
        {
            throw new ContentException(path, exception.Message);
        }
    }

    private static short[] Master(ReadOnlySpan<float> stereo, Score score)
    {
        var peak = 0f;
        foreach (var sample in stereo)
            peak = Math.Max(peak, Math.Abs(sample));

        var scale = short.MaxValue * MathF.Pow(10, Math.Min(score.Peak, 0) / 20) / peak;
        while (!score.Loop && stereo is [_, _, .., var left, var right] && float.Hypot(left, right) * scale < Inaudible)
            stereo = stereo[..^AudioMixer.Channels];

        var samples = new short[stereo.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(stereo[i] * scale);

        return samples;
    }
}
