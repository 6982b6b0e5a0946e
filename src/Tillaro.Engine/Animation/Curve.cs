namespace Tillaro.Engine.Animation;

/// <summary>Shapes for the poses of a <see cref="Clip"/>.</summary>
public static class Curve
{
    /// <summary>Glides through key values: <c>Curve.Through(t, (0, 1), (0.3f, 1.2f), (1, 1))</c>.</summary>
    public static float Through(float time, params ReadOnlySpan<(float Time, float Value)> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Span(time, keys[i - 1].Time, keys[i].Time, Ease.InOutSine));
        }

        return keys[^1].Value;
    }

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, eased between.</summary>
    public static float Span(float time, float from, float to, Ease ease = Ease.Linear) =>
        ease.Apply(Math.Clamp((time - from) / (to - from), 0, 1));

    /// <summary>A sine wave from -1 to 1 that starts at 0 and goes round once per unit of time.</summary>
    public static float Wave(float time) => MathF.Sin(time * MathF.Tau);
}
