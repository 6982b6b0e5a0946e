/*
 * Holds a colour as four plain numbers that are neither clamped nor checked here; each change
 * returns a new value.
 */
using System.Globalization;

namespace Tillaro.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);

    /// <summary>
    /// Bits above the lowest 24 are ignored and opacity stays 1: 0xFF8000 gives R 1, G 128/255 and
    /// B 0.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb".</summary>
    public static Color Parse(string text) =>
        text is ['#', _, _, _, _, _, _]
        && uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? Hex(rgb)
            : throw new FormatException($"\"{text}\" is not a colour of the form #rrggbb.");

    public Color Faded(float alpha) => this with { A = A * alpha };

    internal Color ToGrey()
    {
        // The weights add up to 1, so white stays white.
        var lightness = 0.3f * R + 0.59f * G + 0.11f * B;
        return new Color(lightness, lightness, lightness, A);
    }
}
