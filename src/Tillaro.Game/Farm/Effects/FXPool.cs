namespace Tillaro.Game.Farm;

/// <summary>Copies of one effect. A copy is free exactly while it is inactive.</summary>
/// <param name="count">How many are made at the start.</param>
public sealed class FXPool<T>(int count, Func<T> create) : Node
    where T : Node
{
    /// <summary>A copy that stays free until the caller activates it; null when all are in use.</summary>
    public T? FindFree()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (!Children[i].Active)
                return (T)Children[i];
        }

        return null;
    }

    /// <summary>For an effect that must not be skipped. A copy made for it stays in the pool.</summary>
    public T FindFreeOrGrow() => FindFree() ?? Grow();

    protected override void Awake()
    {
        for (var i = 0; i < count; i++)
            Grow();
    }

    private T Grow() => Add(create().Inactive());
}
