namespace Tillaro.Engine.Graphics;

/// <summary>The still layers on the screen, each with the texture that holds its picture.</summary>
internal sealed class LayerCache(IGraphicsDevice device) : IDisposable
{
    private readonly Dictionary<Node, KeptLayer> _layers = [];

    /// <summary>A layer's record, made for a window of this size.</summary>
    public KeptLayer Find(Node layer, Vector2 window)
    {
        if (!_layers.TryGetValue(layer, out var kept))
            _layers[layer] = kept = new KeptLayer();

        var size = new Vector2(MathF.Ceiling(window.X), MathF.Ceiling(window.Y));
        if (kept.Size != size)
        {
            kept.Texture?.Dispose();
            kept.Texture = null;
            kept.Size = size;
            kept.Forget();
        }

        return kept;
    }

    /// <summary>Gives the layer a texture the size of what it covers. False where the device cannot keep one.</summary>
    public bool HasTexture(KeptLayer kept)
    {
        var size = kept.Covered.Size;
        if (kept.Texture is not null && kept.TextureSize == size)
            return true;

        kept.Texture?.Dispose();
        kept.Texture = device.CreateTarget((int)size.X, (int)size.Y);
        kept.TextureSize = size;
        return kept.Texture is not null;
    }

    public bool AnyStale
    {
        get
        {
            foreach (var kept in _layers.Values)
            {
                if (kept.IsStale)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Draws again the layers whose pictures have changed.</summary>
    public void Render()
    {
        var isOnTarget = false;
        foreach (var kept in _layers.Values)
        {
            if (!kept.IsStale || kept.Texture is null)
                continue;

            device.DrawInto(kept.Texture, kept.Covered.Min);
            kept.Drawn.Submit(device);
            kept.IsStale = false;
            isOnTarget = true;
        }

        if (isOnTarget)
            device.DrawInto(null);
    }

    /// <summary>Has every layer drawn again, into the texture it has, as after the atlas has been packed anew.</summary>
    public void Forget()
    {
        foreach (var kept in _layers.Values)
            kept.Forget();
    }

    public void Dispose()
    {
        foreach (var kept in _layers.Values)
            kept.Texture?.Dispose();

        _layers.Clear();
    }
}

internal sealed class KeptLayer
{
    private const int QuadsAtFirst = 256;

    /// <summary>The texture shows <see cref="Drawn"/>, or will once it has been drawn.</summary>
    private bool _isShown;

    public ITexture? Texture { get; set; }

    /// <summary>In pixels, as are the other sizes.</summary>
    public Vector2 TextureSize { get; set; }

    /// <summary>The window's.</summary>
    public Vector2 Size { get; set; }

    /// <summary>What the texture shows, or is about to.</summary>
    public DrawList Drawn { get; private set; } = new(QuadsAtFirst);

    /// <summary>This frame's picture of the layer, to be held against the one drawn.</summary>
    public DrawList Fresh { get; private set; } = new(QuadsAtFirst);

    /// <summary>The texture is to be drawn anew from <see cref="Drawn"/> before this frame.</summary>
    public bool IsStale { get; set; }

    /// <summary>The part of the window that the layer covers, in whole pixels, and where its texture is shown.</summary>
    public Rect Covered { get; private set; }

    public void Forget()
    {
        Drawn.Clear();
        (_isShown, IsStale) = (false, false);
    }

    /// <summary>
    /// Takes this frame's picture. True when it is the same as the last frame's, and the texture may stand for it. A
    /// layer that changes every frame is not drawn twice over: it is left to the screen until it rests.
    /// </summary>
    public bool Settle()
    {
        if (!Fresh.SameAs(Drawn))
        {
            (Drawn, Fresh) = (Fresh, Drawn);
            (_isShown, IsStale) = (false, false);
            return false;
        }

        if (!_isShown)
        {
            (_isShown, IsStale) = (true, true);
            var covered = Drawn.Bounds();
            var (from, to) = (new Vector2(MathF.Floor(covered.Min.X), MathF.Floor(covered.Min.Y)),
                new Vector2(MathF.Ceiling(covered.Max.X), MathF.Ceiling(covered.Max.Y)));
            Covered = new Rect(Vector2.Clamp(from, Vector2.Zero, Size), Vector2.Clamp(to, Vector2.Zero, Size));
        }

        return true;
    }
}
