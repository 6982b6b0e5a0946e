/*
 * Builds tweens that drive a property of a node, and asks the runtime's tween runner about those
 * that touch it. Most factories hand over a getter, a setter and a function from start value to
 * end value. The getter runs when the tween is first shown, not at the call, so an appended tween
 * starts from where the one before it left the node. A new tween registers itself with the runner,
 * which plays it without further calls.
 */
namespace Tillaro.Engine.Animation;

public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween(node, seconds, ease, () => node.Position, value => node.Position = value, _ => position);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween(node, seconds, ease, () => node.WorldPosition, value => node.WorldPosition = value, _ => position);

    /// <summary>
    /// Sets X alone, where MoveTo sets both coordinates, so it can be joined with a MoveYTo of
    /// another duration or ease.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds, Ease ease = Ease.OutQuad) =>
        ValueTween.Of(node, seconds, ease, () => node.X, value => node.X = value, _ => x);

    public static Tween MoveYTo(this Node node, float y, float seconds, Ease ease = Ease.OutQuad) =>
        ValueTween.Of(node, seconds, ease, () => node.Y, value => node.Y = value, _ => y);

    /// <summary>Moves through world points, along straight segments that each take the same time.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> path, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Progress(node, seconds, progress => node.WorldPosition = PointOn(path, progress), ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween(node, seconds, ease, () => node.Scale, value => node.Scale = value, _ => scale);

    /// <summary>
    /// Interpolates the plain numbers without wrapping: from 350 to 10 it turns back through 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        ValueTween.Of(node, seconds, ease, () => node.Rotation, value => node.Rotation = value, _ => degrees);

    /// <summary>
    /// The end is worked out from the stored start, so it doesn't pile up from frame to frame; two
    /// turns of 90 appended from 0 end at 180.
    /// </summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        ValueTween.Of(node, seconds, ease, () => node.Rotation, value => node.Rotation = value, from => from + degrees);

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        ValueTween.Of(node, seconds, ease, () => node.Alpha, value => node.Alpha = value, _ => alpha);

    public static Tween FillTo(this Image image, float fill, float seconds, Ease ease = Ease.OutQuad) =>
        ValueTween.Of(image, seconds, ease, () => image.Fill, value => image.Fill = value, _ => fill);

    /// <summary>A stretch of time in which nothing changes.</summary>
    public static Tween Hold(this Node node, float seconds) => Tween.Progress(node, seconds, static _ => { });

    /// <summary>True while a tween or a sequence that touches this node plays.</summary>
    public static bool IsTweening(this Node node) => App.Runtime.Tweens.IsAnimating(node);

    /// <summary>Jumps every tween and sequence that touches this node to its end.</summary>
    public static void FinishTweens(this Node node) => App.Runtime.Tweens.End(node, finish: true);

    /// <summary>Ends every tween and sequence that touches this node where it is.</summary>
    public static void StopTweens(this Node node) => App.Runtime.Tweens.End(node, finish: false);

    /// <summary>
    /// The path needs at least one point.
    /// </summary>
    private static Vector2 PointOn(IReadOnlyList<Vector2> path, float progress)
    {
        // The clamp holds an overshooting ease at the last point. With five points, progress 0.6
        // gives 2.4: 0.4 of the way from the third to the fourth.
        var along = Math.Clamp(progress, 0, 1) * (path.Count - 1);
        var index = (int)along;
        // At progress 1 the index is already the last, so Min keeps its neighbour inside the list.
        return Vector2.Lerp(path[index], path[Math.Min(index + 1, path.Count - 1)], along - index);
    }
}
