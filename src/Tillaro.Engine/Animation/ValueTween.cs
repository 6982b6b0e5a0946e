namespace Tillaro.Engine.Animation;

/// <summary>Takes a value from what it is when the tween's turn comes to what <paramref name="end"/> makes of that.</summary>
internal sealed class ValueTween(
    Node owner, float duration, Ease ease, Func<Vector2> get, Action<Vector2> set, Func<Vector2, Vector2> end) : Tween
{
    private Vector2? _from;

    public override float Duration => duration;

    internal override bool HasLostItsNode => owner.IsDestroyed;

    /// <summary>The same for a single number.</summary>
    public static ValueTween Of(
        Node owner, float duration, Ease ease, Func<float> get, Action<float> set, Func<float, float> end) =>
        new(owner, duration, ease, () => new Vector2(get()), value => set(value.X), from => new Vector2(end(from.X)));

    internal override bool Animates(Node node) => node == owner;

    private protected override void Show(float time)
    {
        var from = _from ??= get();
        set(Vector2.Lerp(from, end(from), time >= duration ? 1 : ease.Apply(time / duration)));
    }
}
