namespace Tillaro.Engine.Animation;

/// <summary>How an emitter's particles are born and behave. A pair is a range to roll in.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles released at once by <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, until the emitter is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right: 90 is up.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    public (float Min, float Max) Scale { get; init; } = (1, 1);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>What is left of a particle's size at the end of its life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Downward pull, in canvas pixels per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its life after which a particle starts to fade.</summary>
    public float FadeFrom { get; init; } = 0.6f;

    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>
    /// Each particle is drawn stretched up along its fall over the last frame, where that is longer than itself, so that
    /// a fall that outruns a slow frame rate stays one line instead of a row of jumps. For sprites that fall lengthwise.
    /// </summary>
    public bool Streaks { get; init; }

    /// <summary>
    /// The particles move too fast to be followed at a resting frame rate, and while any of them is drawn the frame says
    /// so (<see cref="App.NoteBriskMotion"/>). For a fall that outruns its own length between two resting frames.
    /// </summary>
    public bool Brisk { get; init; }
}
