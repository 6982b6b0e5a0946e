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

    public double SecondsAt(int step) => (step + step % 2 * (double)Swing) * 60 / Tempo / StepsPerBeat;
}
