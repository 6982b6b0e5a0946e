namespace Tillaro.Harness;

/// <summary>Measurements of a sound, taken on the mean of its two channels.</summary>
public sealed class Signal(float[] stereo)
{
    private const int Rate = AudioMixer.SampleRate;

    public float[] Mono { get; } =
        [.. Enumerable.Range(0, stereo.Length / 2).Select(i => (stereo[2 * i] + stereo[2 * i + 1]) / 2)];

    public float Peak { get; } = stereo.Max(Math.Abs);

    public double Seconds => (double)Mono.Length / Rate;

    /// <summary>The largest jump from one frame to the next. A click is a jump out of all proportion.</summary>
    public float LargestStep => Mono.Zip(Mono.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>The level of the loudest tenth of a second, in decibels.</summary>
    public double Loudness
    {
        get
        {
            var hundredths = Mono.Chunk(Rate / 100).Select(part => part.Sum(sample => sample * sample)).ToList();
            return 10 * Math.Log10(hundredths.Select((_, i) => hundredths.Skip(i).Take(10).Sum()).Max() / (Rate / 10));
        }
    }

    public static Signal Of(short[] samples) => new([.. samples.Select(sample => sample / (float)short.MaxValue)]);

    /// <summary>The frequency with the most energy from 100 Hz to 1600 Hz, to within five cents.</summary>
    public double Pitch() =>
        Enumerable.Range(0, 960).Select(i => 100 * Math.Pow(2, i / 240.0)).MaxBy(hertz => Strength(hertz, 0, Rate / 5));

    /// <summary>From 0 to 1: how alike the first 0.4 seconds of two sounds are in pitch and timing.</summary>
    public double Likeness(Signal other) => Picture.Zip(other.Picture, (a, b) => a * b).Sum();

    private double[] Picture => field ??= Normalised([..
        from slice in Enumerable.Range(0, 20)
        from semitone in Enumerable.Range(0, 72)
        select Strength(100 * Math.Pow(2, semitone / 12.0), slice * Rate / 50, Rate / 50)]);

    private static double[] Normalised(double[] values)
    {
        var length = Math.Sqrt(values.Sum(value => value * value));
        return [.. values.Select(value => value / length)];
    }

    private double Strength(double hertz, int start, int frames)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Rate);
        var sum = Complex.Zero;
        for (var i = start; i < Math.Min(start + frames, Mono.Length); i++)
            sum = sum * turn + Mono[i];

        return sum.Magnitude;
    }
}
