namespace Tillaro.Engine.Animation;

/// <param name="begin">Called when the tween's turn comes; returns what to do with the progress.</param>
internal sealed class ValueTween(Node owner, float duration, Ease ease, Func<Action<float>> begin) : Tween
{
    private Action<float>? _apply;

    public override float Duration => duration;

    internal override bool HasLostItsNode => owner.IsDestroyed;

    internal override bool Animates(Node node) => node == owner;

    private protected override void Show(float time) =>
        (_apply ??= begin())(time >= duration ? 1 : ease.Apply(time / duration));
}
