namespace Tillaro.Desktop;

/// <summary>A rectangle of the desktop, in the system's points, with y down from the top left.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>In square points; 0 when the two do not meet.</summary>
    public long Overlap(ScreenArea other) =>
        (long)Math.Max(0, Math.Min(Right, other.Right) - Math.Max(X, other.X))
        * Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y));
}
