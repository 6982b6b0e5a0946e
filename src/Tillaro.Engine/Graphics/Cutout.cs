using SkiaSharp;

namespace Tillaro.Engine.Graphics;

/// <summary>
/// Makes a sprite by laying pictures and colours over each other and cutting them to one outline:
/// <c>new Cutout(outline).Fill(photo, place).Edge(ink, 3).ToSprite("piece", area)</c>.
/// </summary>
/// <param name="outline">A closed polygon, in canvas pixels with y up.</param>
public sealed class Cutout(IReadOnlyList<Vector2> outline)
{
    private readonly List<Action<SKCanvas, SKPath>> _layers = [];

    public Cutout Fill(Color color) => Layer(SKPaintStyle.Fill, 0, (_, paint) => paint.Color = ToSkia(color));

    /// <param name="place">Where the whole picture lies, in the outline's space.</param>
    public Cutout Fill(Sprite picture, Rect place) =>
        Layer(SKPaintStyle.Fill, 0, (zoom, paint) => Texture(paint, picture, place, zoom));

    /// <summary>A band along the inside of the outline.</summary>
    public Cutout Edge(Color color, float width) =>
        Layer(SKPaintStyle.Stroke, 2 * width, (_, paint) => paint.Color = ToSkia(color));

    public Cutout Edge(Sprite material, Rect place, float width) =>
        Layer(SKPaintStyle.Stroke, 2 * width, (zoom, paint) => Texture(paint, material, place, zoom));

    /// <param name="area">The part of the outline's space that the sprite shows.</param>
    public Sprite ToSprite(string name, Rect area) => new(name, area.Size, null, (width, height) =>
        Picture.Paint(width, height, canvas =>
        {
            canvas.Scale(width / area.Size.X, height / area.Size.Y);
            canvas.Translate(-area.Min.X, area.Max.Y);

            using var builder = new SKPathBuilder();
            builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, -point.Y))], close: true);
            using var path = builder.Detach();
            canvas.ClipPath(path, antialias: true);
            foreach (var layer in _layers)
                layer(canvas, path);
        }));

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static void Texture(SKPaint paint, Sprite sprite, Rect place, float zoom)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(place.Size * zoom));
        var picture = sprite.Render((int)size.X, (int)size.Y);
        var toPlace = SKMatrix.CreateScaleTranslation(place.Size.X / size.X, place.Size.Y / size.Y, place.Min.X, -place.Max.Y);
        using var image = SKImage.FromPixelCopy(picture.Info, picture.Pixels);
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toPlace);
        paint.Shader = shader;
    }

    private Cutout Layer(SKPaintStyle style, float strokeWidth, Action<float, SKPaint> prepare)
    {
        _layers.Add((canvas, path) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Style = style, StrokeWidth = strokeWidth };
            prepare(canvas.TotalMatrix.ScaleX, paint);
            canvas.DrawPath(path, paint);
        });
        return this;
    }
}
