namespace Tillaro.Engine.Animation;

/// <summary>
/// A change over time. It plays from the moment it is made, unless it becomes part of a <see cref="Sequence"/>,
/// and takes its start value when its turn comes. It goes on while its node is inactive and ends with the node.
/// </summary>
public abstract class Tween
{
    private Action? _started;
    private Action? _completed;
    private float _elapsed;
    private bool _hasBegun;

    private protected Tween() => App.Runtime.Tweens.Add(this);

    /// <summary>Seconds, without the delay.</summary>
    public abstract float Duration { get; }

    public bool IsPlaying { get; private set; } = true;

    internal float DelayTime { get; private set; }

    internal bool IsInSequence { get; set; }

    internal abstract bool HasLostItsNode { get; }

    /// <summary>Drives any value: <paramref name="apply"/> gets the eased progress from 0 to 1.</summary>
    public static Tween Progress(Node owner, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) =>
        ValueTween.Of(owner, seconds, ease, static () => 0, apply, static _ => 1);

    public Tween Delay(float seconds)
    {
        DelayTime = seconds;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Plays <paramref name="next"/> when everything before it has ended.</summary>
    public virtual Sequence Append(Tween next) => new Sequence().Append(this).Append(next);

    /// <summary>Plays <paramref name="other"/> alongside what was appended last.</summary>
    public virtual Sequence Join(Tween other) => new Sequence().Append(this).Join(other);

    /// <summary>Plays <paramref name="other"/> from a time of its own.</summary>
    public virtual Sequence Insert(float seconds, Tween other) => new Sequence().Append(this).Insert(seconds, other);

    /// <summary>Jumps to the end: the end values are set and the callbacks run.</summary>
    public void Finish() => Seek(float.PositiveInfinity);

    /// <summary>Ends where it is, without its callbacks.</summary>
    public void Stop() => IsPlaying = false;

    internal abstract bool Animates(Node node);

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(float elapsed)
    {
        _elapsed = elapsed;
        var time = elapsed - DelayTime;
        if (!IsPlaying || time < 0)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Log.Guard(_started);
        }

        // The slack keeps rounding from adding a frame.
        var isOver = time >= Duration - 1e-4f;
        Show(isOver ? float.PositiveInfinity : time);
        if (!isOver || !IsPlaying)
            return;

        IsPlaying = false;
        Log.Guard(_completed);
    }

    /// <summary>Shows the state at a time; infinity is the end.</summary>
    private protected abstract void Show(float time);
}
