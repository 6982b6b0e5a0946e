namespace Tillaro.Engine.Graphics;

/// <summary>Turns a tree of nodes into quads on the screen.</summary>
public sealed class Painter
{
    private readonly TextureCache _textures;
    private readonly LayerCache _layers;
    private DrawList _list;
    private Vector2 _screen;
    private State _state;

    internal Painter(DrawList list, TextureCache textures, LayerCache layers)
    {
        _list = list;
        _textures = textures;
        _layers = layers;
    }

    /// <summary>Draws a whole sprite at a point of the node being drawn.</summary>
    public void Stamp(Sprite sprite, Vector2 position, float scale, float degrees, Color tint) =>
        Stamp(sprite, position, new Vector2(scale), degrees, tint);

    /// <param name="scale">Across and along the sprite, before it is turned.</param>
    public void Stamp(Sprite sprite, Vector2 position, Vector2 scale, float degrees, Color tint)
    {
        if (Find(sprite, 1) is not { } region)
            return;

        var outer = _state.ToScreen;
        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        local.Translation = position;
        _state.ToScreen = local * outer;
        Quad(region, Rect.Centered(Vector2.Zero, sprite.Size), Rect.Unit, tint);
        _state.ToScreen = outer;
    }

    internal void Paint(Node root, Camera camera)
    {
        _list.Clear();
        _screen = camera.ScreenSize;
        _state = new State { ToScreen = camera.WorldToScreenMatrix, Alpha = 1, Clip = new Rect(Vector2.Zero, camera.ScreenSize) };
        Visit(root);
    }

    internal Region? Find(Sprite sprite, float zoom) => _textures.Find(sprite, zoom * Enlargement(), _state.IsGrey);

    /// <param name="area">In the node's own space.</param>
    /// <param name="share">The part of the region, from its top left.</param>
    /// <param name="snap">Puts the corners on whole pixels while the node is at rest, which keeps edges crisp.</param>
    internal void Quad(Region region, Rect area, Rect share, Color tint, bool snap = false)
    {
        if (area.IsEmpty)
            return;

        var topLeft = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), _state.ToScreen);
        var bottomRight = Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), _state.ToScreen);
        var uv = region.Uv.Part(share);
        if (_state.ToScreen is { M12: 0, M21: 0 })
        {
            if (snap && IsAtRest)
                (topLeft, bottomRight) = (Vector2.Round(topLeft), Vector2.Round(bottomRight));

            Upright(region.Texture, topLeft, bottomRight, uv, tint);
            return;
        }

        // A turned quad is not cut, only left out when its middle is hidden.
        if (_state.IsClipped && !_state.Clip.Contains((topLeft + bottomRight) / 2))
            return;

        var topRight = Vector2.Transform(area.Max, _state.ToScreen);
        Emit(region.Texture, topLeft, topRight, bottomRight, topLeft + bottomRight - topRight, uv, tint);
    }

    internal void Text(Typeface typeface, TextLayout layout, float outlineShare, Color color)
    {
        var halfPixels = Math.Clamp((int)MathF.Round(layout.FontSize * _textures.PixelScale * 2), 2, 1024);
        var isAtRest = IsAtRest;
        foreach (var (id, pen) in layout.Glyphs)
        {
            var screen = Vector2.Transform(pen, _state.ToScreen);
            var halves = (int)MathF.Round(screen.X * 2);
            var isShifted = isAtRest && (halves & 1) == 1;
            if (_textures.Glyph(typeface, id, halfPixels, outlineShare, isShifted) is not var (region, corner))
                continue;

            if (isAtRest)
            {
                var topLeft = new Vector2(halves >> 1, MathF.Round(screen.Y)) + corner;
                Upright(region.Texture, topLeft, topLeft + region.PixelSize, region.Uv, color);
                continue;
            }

            var flip = new Vector2(1, -1) / _textures.PixelScale;
            Quad(region, Rect.Around(pen + corner * flip, pen + (corner + region.PixelSize) * flip), Rect.Unit, color);
        }
    }

    private bool IsAtRest => _state.ToScreen.M12 == 0
        && Math.Abs(_state.ToScreen.M11 - _textures.PixelScale) < 1e-4f
        && Math.Abs(_state.ToScreen.M22 + _textures.PixelScale) < 1e-4f;

    /// <summary>
    /// How much larger than its layout the node appears. The steps are coarse and start beyond the swell of a pop or a
    /// squash, so that a motion does not ask for a new picture every frame.
    /// </summary>
    private float Enlargement()
    {
        var matrix = _state.ToScreen;
        var scale = Math.Min(matrix.X.Length(), matrix.Y.Length());
        return (scale / _textures.PixelScale) switch
        {
            < 1.22f => 1,
            < 1.5f => 1.41f,
            < 2.2f => 2,
            _ => 2.82f,
        };
    }

    private void Visit(Node node)
    {
        if (node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var outer = _state;
        _state.ToScreen = node.LocalMatrix * outer.ToScreen;
        _state.Alpha *= Math.Min(node.Alpha, 1);
        _state.IsGrey |= node.Greyscale;
        try
        {
            node.Draw(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        if (node.ClipsChildren)
        {
            var corners = Rect.Around(
                Vector2.Transform(node.Bounds.Min, _state.ToScreen),
                Vector2.Transform(node.Bounds.Max, _state.ToScreen));
            _state.Clip = _state.Clip.Intersect(corners);
            _state.IsClipped = true;
        }

        if (node is StillLayer)
            Keep(node, _layers.Find(node, _screen));
        else
            VisitChildren(node);

        _state = outer;
    }

    private void VisitChildren(Node node)
    {
        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                Visit(child);
        }
    }

    /// <summary>
    /// Paints the layer aside, to learn whether its texture still shows it, and puts that texture on the screen.
    /// </summary>
    private void Keep(Node layer, KeptLayer kept)
    {
        var main = _list;
        _list = kept.Fresh;
        _list.Clear();
        VisitChildren(layer);
        _list = main;
        if (!kept.Settle())
        {
            _list.Append(kept.Drawn);
            return;
        }

        if (kept.Covered.IsEmpty || !_layers.HasTexture(kept) || kept.Texture is not { } texture)
        {
            // A layer that shows nothing, or that the device cannot keep, is drawn on the screen and waits for no texture.
            kept.IsStale = false;
            _list.Append(kept.Drawn);
            return;
        }

        var (from, to) = (kept.Covered.Min, kept.Covered.Max);
        var quad = _list.NextQuad(texture);
        quad[0] = new Vertex(from, Vector4.One, Vector2.Zero);
        quad[1] = new Vertex(new Vector2(to.X, from.Y), Vector4.One, Vector2.UnitX);
        quad[2] = new Vertex(to, Vector4.One, Vector2.One);
        quad[3] = new Vertex(new Vector2(from.X, to.Y), Vector4.One, Vector2.UnitY);
    }

    /// <summary>Clipping by hand, rather than with a scissor, keeps the whole frame in a few batches.</summary>
    private void Upright(ITexture texture, Vector2 topLeft, Vector2 bottomRight, Rect uv, Color tint)
    {
        var from = Vector2.Clamp(topLeft, _state.Clip.Min, _state.Clip.Max);
        var to = Vector2.Clamp(bottomRight, _state.Clip.Min, _state.Clip.Max);
        if (from.X == to.X || from.Y == to.Y)
            return;

        var size = bottomRight - topLeft;
        uv = uv.Part(new Rect((from - topLeft) / size, (to - topLeft) / size));
        Emit(texture, from, new Vector2(to.X, from.Y), to, new Vector2(from.X, to.Y), uv, tint);
    }

    private void Emit(ITexture texture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Rect uv, Color tint)
    {
        if (_state.IsGrey)
            tint = tint.ToGrey();

        var color = new Vector4(tint.R, tint.G, tint.B, 1) * (tint.A * _state.Alpha);
        var quad = _list.NextQuad(texture);
        quad[0] = new Vertex(a, color, uv.Min);
        quad[1] = new Vertex(b, color, new Vector2(uv.Max.X, uv.Min.Y));
        quad[2] = new Vertex(c, color, uv.Max);
        quad[3] = new Vertex(d, color, new Vector2(uv.Min.X, uv.Max.Y));
    }

    private struct State
    {
        public Matrix3x2 ToScreen;
        public Rect Clip;
        public float Alpha;
        public bool IsClipped;
        public bool IsGrey;
    }
}
