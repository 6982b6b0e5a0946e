/*
 * Maps linear progress to eased progress with a stateless formula for each curve. Progress isn't
 * clamped here, so callers pass 0 to 1, and OutBack rises above 1 before it settles.
 */
namespace Tillaro.Engine.Animation;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    OutBack,
    OutBounce,

    /// <summary>Leaves slowly, darts across and settles.</summary>
    InOutFlash,
}

public static class Easing
{
    /// <summary>Maps progress from 0 to 1 onto the eased progress.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad or Ease.InOutFlash => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Bounce(float t)
    {
        // Picks one of four parabolas that meet at height 1. For t = 0.6 the scaled time is 1.65,
        // so the result is 0.15 squared plus 0.75, or 0.7725.
        var (middle, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + floor;
    }
}
