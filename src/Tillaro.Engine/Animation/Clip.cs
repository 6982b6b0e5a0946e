namespace Tillaro.Engine.Animation;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="pose">Sets the animated nodes for a normalized time from 0 to 1.</param>
public sealed class Clip(float seconds, Action<float> pose)
{
    private readonly List<(float Time, Action Raise)> _events = [];

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has played forward to its end. Without one the last pose stays.</summary>
    public string? Next { get; init; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    /// <summary>Raises an event whenever forward play passes a normalized time.</summary>
    public Clip At(float time, Action raise)
    {
        _events.Add((time, raise));
        return this;
    }

    internal void Pose(float time) => pose(time);
}
