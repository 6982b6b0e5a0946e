/*
 * Turns a text such as 540x960 into a window's width and height, or refuses it with a
 * StartupException that names the allowed range.
 */
using System.Globalization;

namespace Tillaro.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int SmallestSide = 180;
    public const int LargestSide = 8192;

    public static WindowSize Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && IsSide(width, out var w) && IsSide(height, out var h)
            ? new WindowSize(w, h)
            : throw new StartupException($"'{text}' is not a size like 540x960, with sides of {SmallestSide} to {LargestSide}");

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign or space fails; both limits themselves pass.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= SmallestSide and <= LargestSide;
}
