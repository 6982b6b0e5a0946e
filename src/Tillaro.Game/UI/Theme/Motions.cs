namespace Tillaro.Game.UI;

/// <summary>The motions that recur all over the interface.</summary>
public static class Motions
{
    public const float FadeSeconds = 0.2f;

    private const float SettleSeconds = 0.05f;
    private const float Overshoot = 1.1f;

    /// <summary>Grows a little too far while fading in, then settles.</summary>
    public static Sequence PopIn(this Node node) =>
        node.ScaleTo(Overshoot, FadeSeconds).Join(node.FadeTo(1, FadeSeconds)).Append(node.ScaleTo(1, SettleSeconds));

    /// <summary>Swells for a moment, then shrinks to nothing while fading.</summary>
    public static Sequence PopOut(this Node node) =>
        node.ScaleTo(Overshoot, SettleSeconds).Append(node.ScaleTo(0, FadeSeconds)).Join(node.FadeTo(0, FadeSeconds));

    /// <summary>Fades away and is then left at no size, ready to pop in again.</summary>
    public static Sequence FadeOut(this Node node) => node.FadeTo(0, FadeSeconds).Append(node.ScaleTo(0, 0));

    /// <summary>Makes the node invisible at once, ready to pop in.</summary>
    public static T Concealed<T>(this T node)
        where T : Node
    {
        node.Scale = Vector2.Zero;
        node.Alpha = 0;
        return node;
    }
}
