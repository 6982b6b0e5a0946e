namespace Tillaro.Game.Core.Config;

/// <summary>The font of one language, with the colours of its light and its dark texts.</summary>
public sealed class FontMaterialAsset
{
    public required string fontName { get; set; }

    public required FontWeight fontAsset { get; set; }

    public required Color whiteMaterial { get; set; }

    public required Color blackMaterial { get; set; }
}
