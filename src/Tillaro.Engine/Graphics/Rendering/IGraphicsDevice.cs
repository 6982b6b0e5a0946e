using System.Runtime.InteropServices;

namespace Tillaro.Engine.Graphics;

/// <param name="Position">Pixels from the window's top left.</param>
/// <param name="Color">Red, green, blue and alpha, premultiplied.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Color, Vector2 Uv);

public interface ITexture : IDisposable
{
    void Upload(int x, int y, Picture picture);
}

/// <summary>What the host draws with.</summary>
public interface IGraphicsDevice
{
    ITexture CreateTexture(int width, int height);

    /// <summary>A texture to draw into, with premultiplied alpha; null where the device cannot keep one.</summary>
    ITexture? CreateTarget(int width, int height);

    /// <summary>Sends the draws that follow into a target, cleared to transparent, or to the screen with null.</summary>
    /// <param name="origin">The point of the screen that lies at the target's top left.</param>
    void DrawInto(ITexture? target, Vector2 origin = default);

    /// <summary>Draws quads of four vertices each, given clockwise from the top left.</summary>
    void Draw(ITexture texture, ReadOnlySpan<Vertex> quads);
}
