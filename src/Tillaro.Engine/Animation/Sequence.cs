/*
 * Plays tweens on a shared timeline by seeking each part to the sequence's time less the part's
 * start. Parts give up their own turn in the runner, and only the sequence is advanced.
 */
namespace Tillaro.Engine.Animation;

/// <summary>Tweens laid out in time: <c>a.Join(b).Append(c).OnComplete(done)</c>.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _duration;
    /// <summary>
    /// Set by Append alone, so a Join after an Insert still lines up with the last append.
    /// </summary>
    private float _lastStart;

    internal Sequence() { }

    public override float Duration => _duration;

    internal override bool HasLostItsNode => _parts.Exists(static part => part.Tween.HasLostItsNode);

    public override Sequence Append(Tween next)
    {
        _lastStart = _duration;
        return Insert(_lastStart, next);
    }

    public override Sequence Join(Tween other) => Insert(_lastStart, other);

    public override Sequence Insert(float seconds, Tween other)
    {
        other.IsInSequence = true;

        // Kept in order of time, so that where two set the same value the later one has the last word.
        var index = _parts.FindLastIndex(part => part.Start <= seconds) + 1;
        _parts.Insert(index, (seconds, other));
        // Delay and duration are read now, so a part must have both before it is added.
        _duration = Math.Max(_duration, seconds + other.DelayTime + other.Duration);
        return this;
    }

    internal override bool Animates(Node node)
    {
        foreach (var part in _parts)
        {
            if (part.Tween.Animates(node))
                return true;
        }

        return false;
    }

    private protected override void Show(float time)
    {
        // A part's callback may stop the sequence, which must keep later parts from being shown.
        for (var i = 0; i < _parts.Count && IsPlaying; i++)
            _parts[i].Tween.Seek(time - _parts[i].Start);
    }
}
