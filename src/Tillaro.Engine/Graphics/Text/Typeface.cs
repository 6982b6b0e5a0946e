/*
 * Loads one weight from an embedded font resource and serves it in two steps: Glyph turns a
 * character into an id and an advance, and Render turns such an id into a white picture. Both work
 * from one font held at MeasuringSize, dividing advances by it and scaling outlines from it, so
 * one instance serves text of any size.
 */
using SkiaSharp;

namespace Tillaro.Engine.Graphics;

/// <summary>One weight of the game's font. Measures are in ems.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    private readonly SKFont _font;
    private readonly Dictionary<char, (ushort Id, float Advance)> _glyphs = [];

    public Typeface(FontWeight weight)
    {
        Weight = weight;
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"{weight}.ttf");
        using var data = SKData.Create(file);
        _font = new SKFont(SKTypeface.FromData(data), MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public FontWeight Weight { get; }

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    public (ushort Id, float Advance) Glyph(char character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;

        // Half of a surrogate pair counts as id 0, the missing glyph. The question mark's result
        // is then cached under the character asked for.
        var id = char.IsSurrogate(character) ? (ushort)0 : _font.GetGlyph(character);
        return _glyphs[character] = id == 0 ? Glyph('?') : (id, _font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>Draws a glyph in white. The corner is the picture's top left, seen from the pen on the baseline.</summary>
    public (Picture Picture, Vector2 Corner)? Render(ushort id, float pixelSize, float outline, float shift)
    {
        using var path = _font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return null;

        var zoom = pixelSize / MeasuringSize;
        var bounds = path.Bounds;
        var left = MathF.Floor(bounds.Left * zoom - outline) - 1;
        var top = MathF.Floor(bounds.Top * zoom - outline) - 1;
        // The spare pixels leave room for soft edges and for shift, which moves the glyph right
        // but not the corner. Bounds from 10 to 138 at zoom 0.25 without outline give left 1 and
        // width 36.
        var width = (int)(bounds.Right * zoom + outline - left) + 3;
        var height = (int)(bounds.Bottom * zoom + outline - top) + 2;
        var picture = Picture.Paint(width, height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(shift - left, -top);
            canvas.Scale(zoom);
            canvas.DrawPath(path, paint);
            if (outline <= 0)
                return;

            paint.Style = SKPaintStyle.Stroke;
            // Half the stroke falls inside the path, and the canvas scales it: an outline of 3 at
            // zoom 0.25 needs 24.
            paint.StrokeWidth = 2 * outline / zoom;
            canvas.DrawPath(path, paint);
        });
        return (picture, new Vector2(left, top));
    }
}
