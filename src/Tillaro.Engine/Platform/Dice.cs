namespace Tillaro.Engine.Platform;

public sealed class Dice(Random random)
{
    /// <summary>A value from 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>1 or -1, equally likely.</summary>
    public int Sign() => Value > 0.5f ? -1 : 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
