/*
 * Draws a sprite as quads inside a node's bounds, by one of three routes that Draw picks. Tile
 * mode comes first, even for a sprite with slices; then a sprite with slices is drawn as nine
 * pieces; any other is one quad, fitted or stretched. Fill has no effect on tiles, and Crop counts
 * only for the single quad. Each route asks the painter for the sprite's region at a zoom, and
 * draws nothing when it gets none.
 */
namespace Tillaro.Engine.Graphics;

public enum ImageMode
{
    /// <summary>As large as fits the layout rectangle without distortion. A nine-slice sprite fills it.</summary>
    Fit,

    Stretch,

    /// <summary>Repeated from side to side at the rectangle's height.</summary>
    Tile,
}

/// <summary>Shows a sprite, at the sprite's own size unless given another.</summary>
public class Image : Node
{
    public Image(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Image(string spriteName)
        : this(Sprite.Named(spriteName)) { }

    public Sprite? Sprite { get; set; }

    public Color Tint { get; set; } = Color.White;

    public ImageMode Mode { get; set; }

    /// <summary>How much is shown, from the left. A nine-slice image keeps both of its ends.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>The part of the sprite to show, in shares of it from the top left.</summary>
    public Rect Crop { get; set; } = Rect.Unit;

    /// <summary>Moves tiles to the right, in canvas pixels.</summary>
    public float TileOffset { get; set; }

    public static Image Solid(Color color) => new(Sprite.Blank) { Tint = color, Mode = ImageMode.Stretch };

    /// <summary>
    /// Without a sprite the size stays as it was. Giving Sprite a new value later does not call
    /// this.
    /// </summary>
    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected internal override void Draw(Painter painter)
    {
        var fill = Math.Clamp(Fill, 0, 1);
        if (Sprite is not { } sprite || fill <= 0 || Bounds.IsEmpty)
            return;

        var filled = new Rect(0, 0, fill, 1);
        if (Mode == ImageMode.Tile)
        {
            DrawTiles(painter, sprite);
        }
        else if (sprite.Slice is { } slice)
        {
            DrawSlices(painter, sprite, slice, Bounds.Part(filled));
        }
        else
        {
            var shown = sprite.Size * Crop.Size;
            // The tighter side decides: 100 by 50 shown in 200 by 200 gives min(2, 4) = 2, so Fit
            // covers 200 by 100.
            var zoom = Math.Min(Size.X / shown.X, Size.Y / shown.Y);
            var area = Mode == ImageMode.Fit ? Rect.Centered(Vector2.Zero, shown * zoom) : Bounds;
            // Area and crop are cut by the same share, so a partial fill hides the right end
            // instead of squeezing the picture.
            if (painter.Find(sprite, Mode == ImageMode.Fit ? zoom : 1) is { } region)
                painter.Quad(region, area.Part(filled), Crop.Part(filled), Tint, snap: Mode == ImageMode.Fit);
        }
    }

    private void DrawTiles(Painter painter, Sprite sprite)
    {
        var zoom = Size.Y / sprite.Size.Y;
        if (painter.Find(sprite, zoom) is not { } region)
            return;

        var bounds = Bounds;
        var width = sprite.Size.X * zoom;
        var origin = TileOffset - width / 2;
        // Starts with the tile that covers the left edge. With a left edge of -50, width 40 and no
        // offset, origin is -20 and the first x is -20 - 40 = -60.
        for (var x = origin + MathF.Floor((bounds.Min.X - origin) / width) * width; x < bounds.Max.X; x += width)
        {
            var area = new Rect(x, bounds.Min.Y, x + width, bounds.Max.Y).Intersect(bounds);
            // A tile cut by the bounds shows only the matching share: from -60, cut at -50, it
            // starts at 10/40 = 0.25.
            painter.Quad(region, area, new Rect((area.Min.X - x) / width, 0, (area.Max.X - x) / width, 1), Tint);
        }
    }

    private void DrawSlices(Painter painter, Sprite sprite, Borders slice, Rect area)
    {
        var rimHeight = slice.Top + slice.Bottom;
        // Rims keep their own size unless the image is too low for both: rims of 20 and 20 in a
        // height of 30 give 0.75.
        var zoom = rimHeight > 0 ? Math.Min(1, Size.Y / rimHeight) : Size.Y / sprite.Size.Y;
        if (painter.Find(sprite, zoom) is not { } region)
            return;

        // Narrows the ends when a small fill leaves too little room for both. Without side borders
        // the quotient is infinite, so zoom wins.
        var across = Math.Min(zoom, area.Size.X / (slice.Left + slice.Right));
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + slice.Left * across, area.Max.X - slice.Right * across, area.Max.X];
        // Runs downwards, as y points up while the sprite's shares count from its top; hence row +
        // 1 is a piece's lower edge.
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - slice.Top * zoom, area.Min.Y + slice.Bottom * zoom, area.Min.Y];
        ReadOnlySpan<float> us = [0, slice.Left / sprite.Size.X, 1 - slice.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, slice.Top / sprite.Size.Y, 1 - slice.Bottom / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var piece = new Rect(xs[column], ys[row + 1], xs[column + 1], ys[row]);
                painter.Quad(region, piece, new Rect(us[column], vs[row], us[column + 1], vs[row + 1]), Tint, snap: true);
            }
        }
    }
}
