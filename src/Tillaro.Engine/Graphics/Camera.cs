namespace Tillaro.Engine.Graphics;

/// <summary>
/// Fits the canvas into the window without stretching it: a wider window shows more at the sides, a taller one
/// more above and below. Screen points are pixels from the window's top left.
/// </summary>
public sealed class Camera(Vector2 canvasSize, float pixelsPerUnit, Vector2 screenSize)
{
    /// <summary>The window's size in real pixels.</summary>
    public Vector2 ScreenSize { get; set; } = screenSize;

    /// <summary>Canvas pixels in a world unit, the measure of the game's settings.</summary>
    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>Half of the least height that is shown, in world units.</summary>
    public float OrthographicSize { get; set; } = canvasSize.Y / 2 / pixelsPerUnit;

    /// <summary>Real pixels per canvas pixel.</summary>
    public float PixelScale => Math.Min(ScreenSize.X / canvasSize.X, ScreenSize.Y / (2 * OrthographicSize * pixelsPerUnit));

    /// <summary>The part of the world that the window shows.</summary>
    public Rect Visible => Rect.Centered(Vector2.Zero, ScreenSize / PixelScale);

    internal Matrix3x2 WorldToScreenMatrix => new(PixelScale, 0, 0, -PixelScale, ScreenSize.X / 2, ScreenSize.Y / 2);

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - ScreenSize / 2) * new Vector2(1, -1) / PixelScale;
}
