namespace Tillaro.Engine.Graphics;

public enum FontWeight
{
    Bold,
    ExtraBold,
}

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <param name="Size">The font size in canvas pixels, for a text that fits its box.</param>
public readonly record struct TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.ExtraBold)
{
    public Color? Outline { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Shrinks instead of breaking into lines.</summary>
    public bool SingleLine { get; init; }

    public bool Strikethrough { get; init; }
}
