/*
 * Draws textured quads through an SDL renderer, in whichever form of alpha that renderer blends
 * properly. The constructor settles the form once from the renderer's name, and blend modes,
 * uploads and vertex colours all follow it, so they must change together. DrawInto sets the target
 * and origin for the Draw calls after it, and Present shows the result. Draw reuses arrays kept
 * between calls, so calls must not overlap.
 */
using SDL;
using static SDL.SDL3;

namespace Tillaro.Desktop;

public sealed unsafe class SdlGraphics : IGraphicsDevice, IDisposable
{
    private readonly SDL_Renderer* _renderer;

    /// <summary>The software renderer draws premultiplied triangles in black boxes, so it gets plain alpha.</summary>
    private readonly bool _needsPlainAlpha;

    private int[] _indices = [];
    private Vertex[] _plainVertices = [];
    private Vertex[] _shiftedVertices = [];
    private Vector2 _origin;

    public SdlGraphics(SDL_Renderer* renderer)
    {
        _renderer = renderer is not null ? renderer : throw new StartupException($"cannot draw: {SDL_GetError()}");
        _needsPlainAlpha = SDL_GetRendererName(_renderer) == "software";
        SDL_SetRenderVSync(_renderer, 1);
    }

    public ITexture CreateTexture(int width, int height)
    {
        var texture = SDL_CreateTexture(
            _renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_SetTextureBlendMode(
            texture, _needsPlainAlpha ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return new Texture(texture, _needsPlainAlpha);
    }

    /// <summary>
    /// Gives null for the software renderer and when SDL cannot make the texture, so callers need a
    /// way to draw without one.
    /// </summary>
    public ITexture? CreateTarget(int width, int height)
    {
        // What the software renderer blends in plain alpha would not come out of a texture as it went in.
        if (_needsPlainAlpha)
            return null;

        var texture = SDL_CreateTexture(
            _renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        if (texture is null)
            return null;

        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);

        // It is drawn pixel for pixel, where the nearest texel is the exact one and the cheaper to find.
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return new Texture(texture, needsPlainAlpha: false);
    }

    /// <summary>
    /// The origin is the point that lands on the top left: with (100, 50), a vertex at (130, 60) is
    /// drawn at (30, 10). It holds until the next call.
    /// </summary>
    public void DrawInto(ITexture? target, Vector2 origin = default)
    {
        SDL_SetRenderTarget(_renderer, target is null ? null : ((Texture)target).Handle);
        _origin = origin;
        if (target is null)
            return;

        // A target starts out fully transparent, so nothing of its earlier content stays; going
        // back to the window clears nothing.
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 0);
        SDL_RenderClear(_renderer);
    }

    public void Clear()
    {
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, 255);
        SDL_RenderClear(_renderer);
    }

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> quads)
    {
        // Four vertices make a quad and six indices its two triangles, so 400 vertices need 600
        // indices. An array too short is rebuilt at twice the need, here for 200 quads; shorter
        // draws read only its start.
        var indexCount = quads.Length / 4 * 6;
        if (_indices.Length < indexCount)
            _indices = QuadIndices(quads.Length / 2);

        if (_origin != Vector2.Zero)
            quads = Shifted(quads);

        // The pointer is cast, not converted, so Vertex must keep the memory layout of SDL_Vertex.
        fixed (Vertex* vertices = _needsPlainAlpha ? WithPlainAlpha(quads) : quads)
        fixed (int* indices = _indices)
            SDL_RenderGeometry(_renderer, ((Texture)texture).Handle, (SDL_Vertex*)vertices, quads.Length, indices, indexCount);
    }

    public void Present() => SDL_RenderPresent(_renderer);

    /// <summary>Whether <see cref="Present"/> waits for the screen's refresh. It does at first.</summary>
    public bool WaitsForRefresh
    {
        set => SDL_SetRenderVSync(_renderer, value ? 1 : 0);
    }

    /// <summary>What has been drawn since the last <see cref="Present"/>.</summary>
    public Picture Capture()
    {
        var read = SDL_RenderReadPixels(_renderer, null);
        var surface = SDL_ConvertSurface(read, SDL_PIXELFORMAT_RGBA32);
        var picture = new Picture(surface->w, surface->h, new byte[surface->w * surface->h * 4]);
        for (var y = 0; y < picture.Height; y++)
        {
            // Rows are copied one at a time, as the surface's pitch may be wider than its pixels,
            // while Picture has no padding.
            var row = new ReadOnlySpan<byte>((byte*)surface->pixels + y * surface->pitch, picture.Width * 4);
            row.CopyTo(picture.Pixels.AsSpan(y * row.Length));
        }

        SDL_DestroySurface(surface);
        SDL_DestroySurface(read);
        return picture;
    }

    public void Dispose() => SDL_DestroyRenderer(_renderer);

    private static int[] QuadIndices(int quadCount)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new int[quadCount * 6];
        // Quad 1, at i from 6 to 11, gets 4, 5, 6, 4, 6, 7, so corners must come in order round
        // the quad.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + twoTriangles[i % 6];

        return indices;
    }

    private static byte[] WithPlainAlpha(byte[] pixels)
    {
        var plain = new byte[pixels.Length];
        // The index i | 3 is the alpha of the same pixel, 5 giving 7, so the length must be a
        // multiple of 4. A channel of 64 at alpha 128 becomes 64 * 255 / 128 = 127. Max avoids
        // dividing by zero, and Min caps a channel above its alpha.
        for (var i = 0; i < pixels.Length; i++)
            plain[i] = i % 4 == 3 ? pixels[i] : (byte)Math.Min(255, pixels[i] * 255 / Math.Max(1, (int)pixels[i | 3]));

        return plain;
    }

    private ReadOnlySpan<Vertex> Shifted(ReadOnlySpan<Vertex> quads)
    {
        if (_shiftedVertices.Length < quads.Length)
            _shiftedVertices = new Vertex[quads.Length * 2];

        for (var i = 0; i < quads.Length; i++)
            _shiftedVertices[i] = quads[i] with { Position = quads[i].Position - _origin };

        return _shiftedVertices.AsSpan(0, quads.Length);
    }

    private ReadOnlySpan<Vertex> WithPlainAlpha(ReadOnlySpan<Vertex> quads)
    {
        if (_plainVertices.Length < quads.Length)
            _plainVertices = new Vertex[quads.Length * 2];

        for (var i = 0; i < quads.Length; i++)
        {
            var color = quads[i].Color;
            // Colour (0.25, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5); the tiny floor avoids dividing by
            // zero at alpha 0.
            _plainVertices[i] = quads[i] with { Color = (color / Math.Max(color.W, 1e-6f)) with { W = color.W } };
        }

        return _plainVertices.AsSpan(0, quads.Length);
    }

    private sealed class Texture(SDL_Texture* handle, bool needsPlainAlpha) : ITexture
    {
        public SDL_Texture* Handle => handle;

        public void Upload(int x, int y, Picture picture)
        {
            var area = new SDL_Rect { x = x, y = y, w = picture.Width, h = picture.Height };
            fixed (byte* pixels = needsPlainAlpha ? WithPlainAlpha(picture.Pixels) : picture.Pixels)
                SDL_UpdateTexture(handle, &area, (nint)pixels, picture.Width * 4);
        }

        public void Dispose() => SDL_DestroyTexture(handle);
    }
}
