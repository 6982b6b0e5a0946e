namespace Tillaro.Engine.Animation;

public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.Position, value => node.Position = value, position, seconds, ease);

    public static Tween MoveToWorld(this Node node, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.WorldPosition, value => node.WorldPosition = value, position, seconds, ease);

    public static Tween MoveXTo(this Node node, float x, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.X, value => node.X = value, x, seconds, ease);

    public static Tween MoveYTo(this Node node, float y, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.Y, value => node.Y = value, y, seconds, ease);

    /// <summary>Moves through world points, along straight segments that each take the same time.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> path, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Progress(node, seconds, progress => node.WorldPosition = PointOn(path, progress), ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo(new Vector2(scale), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.Scale, value => node.Scale = value, scale, seconds, ease);

    public static Tween RotateTo(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

    public static Tween RotateBy(this Node node, float degrees, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween(node, seconds, ease, () =>
        {
            var from = node.Rotation;
            return progress => node.Rotation = from + degrees * progress;
        });

    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Between(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds, ease);

    public static Tween FillTo(this Image image, float fill, float seconds, Ease ease = Ease.OutQuad) =>
        Between(image, () => image.Fill, value => image.Fill = value, fill, seconds, ease);

    /// <summary>A stretch of time in which nothing changes.</summary>
    public static Tween Hold(this Node node, float seconds) => Tween.Progress(node, seconds, static _ => { });

    /// <summary>True while a tween or a sequence that touches this node plays.</summary>
    public static bool IsTweening(this Node node) => App.Runtime.Tweens.IsAnimating(node);

    /// <summary>Jumps every tween and sequence that touches this node to its end.</summary>
    public static void FinishTweens(this Node node) => App.Runtime.Tweens.End(node, finish: true);

    /// <summary>Ends every tween and sequence that touches this node where it is.</summary>
    public static void StopTweens(this Node node) => App.Runtime.Tweens.End(node, finish: false);

    private static ValueTween Between(
        Node node, Func<float> get, Action<float> set, float to, float seconds, Ease ease) =>
        new(node, seconds, ease, () =>
        {
            var from = get();
            return progress => set(float.Lerp(from, to, progress));
        });

    private static ValueTween Between(
        Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease ease) =>
        new(node, seconds, ease, () =>
        {
            var from = get();
            return progress => set(Vector2.Lerp(from, to, progress));
        });

    private static Vector2 PointOn(IReadOnlyList<Vector2> path, float progress)
    {
        var along = Math.Clamp(progress, 0, 1) * (path.Count - 1);
        var index = (int)along;
        return Vector2.Lerp(path[index], path[Math.Min(index + 1, path.Count - 1)], along - index);
    }
}
