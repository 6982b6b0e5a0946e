using System.Collections.Concurrent;

namespace Tillaro.Engine.Graphics;

/// <summary>The sprites and glyphs drawn so far, at one pixel scale. Sprites are drawn by the thread pool.</summary>
internal sealed class TextureCache(IGraphicsDevice device, float pixelScale) : IDisposable
{
    private const int StepsPerDoubling = 4;

    // A page grows with the window, so that at any size one holds all that is on the screen at a time.
    private readonly Atlas _atlas = new(device, Math.Clamp((int)MathF.Ceiling(pixelScale * 16) * 128, 1024, 4096));
    private readonly List<Sprite> _sprites = [];
    private readonly Dictionary<long, (Region Region, Vector2 Corner)?> _glyphs = [];
    private readonly BlockingCollection<(Rendition Rendition, Picture? Picture, int Packing)> _finished = [];

    /// <summary>How many times the atlas has been packed anew. A sprite drawn for an earlier packing is let go.</summary>
    private int _packing;

    public float PixelScale => pixelScale;

    public int PageCount => _atlas.PageCount;

    /// <summary>Sprites that were asked for and are not in the atlas yet.</summary>
    public int Awaited { get; private set; }

    /// <param name="zoom">The size at which it is shown against its own.</param>
    public Region? Find(Sprite sprite, float zoom, bool grey)
    {
        var step = zoom == 1 ? 0 : (int)MathF.Ceiling(MathF.Log2(Math.Max(zoom, 0.05f)) * StepsPerDoubling - 0.02f);
        Rendition? wanted = null;
        Region? standIn = null;
        foreach (var rendition in sprite.Renditions)
        {
            if (rendition.Step == step && rendition.IsGrey == grey)
                wanted = rendition;

            standIn ??= rendition.Region;
        }

        if (wanted is null)
            Request(sprite, new Rendition(step, grey));

        return wanted?.Region ?? standIn;
    }

    /// <summary>Sizes count half pixels; a shifted glyph lies half a pixel to the right.</summary>
    public (Region Region, Vector2 Corner)? Glyph(Typeface typeface, ushort id, int halfPixels, float outlineShare, bool shifted)
    {
        var key = (long)halfPixels << 24 | (long)id << 8 | (long)typeface.Weight << 2
            | (outlineShare > 0 ? 2L : 0) | (shifted ? 1L : 0);
        if (_glyphs.TryGetValue(key, out var glyph))
            return glyph;

        var size = halfPixels / 2f;
        return _glyphs[key] = typeface.Render(id, size, size * outlineShare, shifted ? 0.5f : 0) is var (picture, corner)
            ? (_atlas.Add(picture.WithGutter(), isGlyph: true), corner)
            : null;
    }

    /// <summary>Takes in finished sprites, waiting at most that long for the rest. True when any came.</summary>
    public bool Collect(int patienceMs)
    {
        var before = Awaited;
        var deadline = Environment.TickCount64 + patienceMs;
        while (Awaited > 0 && _finished.TryTake(out var done, (int)Math.Max(0, deadline - Environment.TickCount64)))
        {
            Awaited--;
            if (done.Picture is not null && done.Packing == _packing)
                done.Rendition.Region = _atlas.Add(done.Picture);
        }

        return Awaited < before;
    }

    /// <summary>
    /// Forgets every sprite and glyph, and keeps the atlas's pages for what is drawn next. Pages made anew each time
    /// took new memory while the old pages' stayed held by the process, unused.
    /// </summary>
    public void Forget()
    {
        _sprites.ForEach(sprite => sprite.Renditions.Clear());
        _sprites.Clear();
        _glyphs.Clear();
        _atlas.Clear();
        _packing++;
    }

    public void Dispose()
    {
        _sprites.ForEach(sprite => sprite.Renditions.Clear());
        _atlas.Dispose();
    }

    private void Request(Sprite sprite, Rendition rendition)
    {
        _sprites.Add(sprite);
        sprite.Renditions.Add(rendition);
        Awaited++;

        var size = sprite.Size * pixelScale * MathF.Pow(2, (float)rendition.Step / StepsPerDoubling);
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(_atlas.RoomForSprites - 2));
        var packing = _packing;
        ThreadPool.QueueUserWorkItem(_ => _finished.Add((rendition, Render(sprite, size, rendition.IsGrey), packing)));
    }

    private static Picture? Render(Sprite sprite, Vector2 size, bool grey)
    {
        try
        {
            var picture = sprite.Render((int)size.X, (int)size.Y);
            if (grey)
                picture.DrainColor();

            return picture.WithGutter();
        }
        catch (ContentException exception)
        {
            Log.Exception(exception);
            return null;
        }
        catch (Exception exception)
        {
            Log.Exception(new ContentException(ArtLibrary.PathOf(sprite.Name), exception.Message));
            return null;
        }
    }
}
