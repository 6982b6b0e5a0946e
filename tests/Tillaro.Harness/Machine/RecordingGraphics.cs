namespace Tillaro.Harness;

/// <summary>A graphics device that only notes what it is given.</summary>
public sealed class RecordingGraphics : IGraphicsDevice
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Null to let the uploaded pictures go, as a real device does.</summary>
    public List<Picture>? Uploads { get; init; }

    /// <summary>How many textures it has made to be uploaded into, as the atlas's pages.</summary>
    public int TexturesMade { get; private set; }

    public ITexture CreateTexture(int width, int height)
    {
        TexturesMade++;
        return new Texture(Uploads);
    }

    /// <summary>How many times it was told to draw into a texture rather than on the screen.</summary>
    public int TargetsDrawn { get; private set; }

    /// <summary>False for a device that cannot draw into a texture, as the software renderer.</summary>
    public bool KeepsTargets { get; init; } = true;

    public ITexture? CreateTarget(int width, int height) => KeepsTargets ? new Texture(null) : null;

    public void DrawInto(ITexture? target, Vector2 origin = default) => TargetsDrawn += target is null ? 0 : 1;

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> quads) => Vertices.AddRange(quads);

    private sealed class Texture(List<Picture>? uploads) : ITexture
    {
        public void Upload(int x, int y, Picture picture) => uploads?.Add(picture);

        public void Dispose() { }
    }
}
