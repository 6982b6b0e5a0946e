namespace Tillaro.Engine.Graphics;

/// <summary>Where a picture lies in the atlas.</summary>
internal sealed record Region(ITexture Texture, Rect Uv, Vector2 PixelSize);

/// <summary>A sprite at one resolution, in colour or grey. It has no region until a worker has drawn it.</summary>
internal sealed class Rendition(int step, bool isGrey)
{
    public int Step => step;

    public bool IsGrey => isGrey;

    public Region? Region { get; set; }
}
