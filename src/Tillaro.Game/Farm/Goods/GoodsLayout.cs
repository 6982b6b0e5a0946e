namespace Tillaro.Game.Farm;

public enum IdleMotion
{
    Sway,
    Bob,
    Float,
}

/// <summary>How a goods stands on its plot: the file display.json beside its art.</summary>
/// <param name="pieces">From back to front.</param>
public sealed record GoodsLayout(GoodsLayout.Piece[] pieces)
{
    /// <summary>One plant or animal. Its bottom centre stands at x and y from the middle of the plot.</summary>
    /// <param name="blink">The same picture with closed eyes.</param>
    public sealed record Piece(
        Sprite sprite,
        float x,
        float y,
        IdleMotion motion,
        Sprite? blink = null,
        float scale = 1,
        bool flip = false);
}
