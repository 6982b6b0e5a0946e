using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>Turns the scores in content/audio/ into samples. Any thread may use it.</summary>
public static class Synthesiser
{
    private const string InstrumentsPath = "audio/instruments.json";

    // In bytes: a hundred times what the longest score takes, and far more than the most notes a score may hold.
    private const int LargestFile = 256 << 10;

    // A layer more is one more voice to render for every note.
    private const int MostTones = 16;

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
    public static short[] Render(ContentFolder content, AudioClip clip) => Render(Read(content, clip, ReadInstruments(content)));

    /// <summary>The instruments are shared by every clip, and nothing changes them, so one reading serves them all.</summary>
    /// <exception cref="ContentException">The file is missing, or an instrument is wrong.</exception>
    internal static Dictionary<string, Tone[]> ReadInstruments(ContentFolder content)
    {
        var instruments = Read<Dictionary<string, Tone[]>>(content, InstrumentsPath);
        try
        {
            foreach (var (name, tones) in instruments)
            {
                if (tones.Length is 0 or > MostTones)
                    throw new FormatException($"{name} has {tones.Length} tones, and must have from 1 to {MostTones}");

                foreach (var (i, tone) in tones.Index())
                    tone.Check($"{name}[{i}]");
            }
        }
        catch (FormatException exception)
        {
            throw new ContentException(InstrumentsPath, exception.Message);
        }

        return instruments;
    }

    /// <summary>Reads a score and plans its performance, which finds every fault that rendering it could meet.</summary>
    /// <exception cref="ContentException">The score is missing or wrong, or would cost too much to render.</exception>
    internal static Performance.Sheet Read(ContentFolder content, AudioClip clip, Dictionary<string, Tone[]> instruments)
    {
        var score = Read<Score>(content, clip.ScorePath);
        try
        {
            return Performance.Plan(score, instruments);
        }
        catch (FormatException exception)
        {
            throw new ContentException(clip.ScorePath, exception.Message);
        }
    }

    internal static short[] Render(Performance.Sheet sheet) => Master(Performance.Play(sheet), sheet.Score);

    private static T Read<T>(ContentFolder content, string path)
    {
        try
        {
            return ContentRecords.Read<T>(content.ReadText(path, LargestFile), _options)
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
