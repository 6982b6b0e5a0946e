namespace Tillaro.Engine.Audio.Synthesis;

/// <summary>A piece of music or an effect, as it is written in content/audio/.</summary>
internal sealed record Score(Track[] Tracks)
{
    /// <summary>Beats a minute.</summary>
    public float Tempo { get; set; } = 60;

    public int StepsPerBeat { get; set; } = 1;

    /// <summary>Bar lines are checked against this, which catches a dropped note.</summary>
    public int StepsPerBar { get; set; } = 1;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public float Swing { get; init; }

    /// <summary>Whatever rings past the last bar is heard over the first.</summary>
    public bool Loop { get; init; }

    /// <summary>The level of the loudest sample, in decibels below full scale.</summary>
    public float Peak { get; set; } = -12;

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; init; }

    /// <summary>Seconds until the room is quiet again.</summary>
    public float ReverbTime { get; set; } = 0.6f;

    /// <exception cref="FormatException">A number is out of its range; the message names its key.</exception>
    public void Check()
    {
        Bounds.Check("tempo", Tempo, 10, 1000);
        Bounds.Check("stepsPerBeat", StepsPerBeat, 1, 256);
        Bounds.Check("stepsPerBar", StepsPerBar, 1, 1024);
        Bounds.Check("swing", Swing, 0, 1);
        Bounds.Check("peak", Peak, -60, 0);
        Bounds.Check("reverb", Reverb, 0, 1);
        Bounds.Check("reverbTime", ReverbTime, 0.01, 10);
        foreach (var (i, track) in Tracks.Index())
            track.Check($"tracks[{i}]");
    }

    public double SecondsAt(int step) => (step + step % 2 * (double)Swing) * 60 / Tempo / StepsPerBeat;
}
