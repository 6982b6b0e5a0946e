/*
 * Holds the tweens that play and advances them by the frame's seconds. Tweens enter on
 * construction, and those that have ended or joined a sequence are dropped after the pass.
 */
namespace Tillaro.Engine.Animation;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float seconds)
    {
        // Callbacks may add tweens meanwhile; indexing tolerates that, and the fixed count leaves
        // them for the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsInSequence)
                continue;

            // A tween that throws is stopped, so the others go on and it can't throw again next
            // frame.
            try
            {
                if (tween.HasLostItsNode)
                    tween.Stop();
                else
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsInSequence || !tween.IsPlaying);
    }

    public bool IsAnimating(Node node)
    {
        foreach (var tween in _tweens)
        {
            if (IsPlayingOn(tween, node))
                return true;
        }

        return false;
    }

    public void End(Node node, bool finish)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!IsPlayingOn(_tweens[i], node))
                continue;

            if (finish)
                _tweens[i].Finish();
            else
                _tweens[i].Stop();
        }
    }

    /// <summary>
    /// A sequence answers for the nodes of all its parts, even those whose turn is over or still to
    /// come.
    /// </summary>
    private static bool IsPlayingOn(Tween tween, Node node) =>
        tween is { IsPlaying: true, IsInSequence: false } && tween.Animates(node);
}
