/*
 * Checks that fitting a long text into a fixed box costs work in proportion to its length and
 * still finds the largest size that fits. It arranges the text once, then again from a slightly
 * larger size to show that this one has to shrink.
 */
namespace Tillaro.Tests.Engine.Graphics;

public sealed class TextLayoutTests
{
    private static readonly Vector2 _box = new(600, 100);

    private readonly Typeface _typeface = new(FontWeight.ExtraBold);

    /// <summary>Shrinking to fit and evening out the lines each break the text again; neither may do so per size.</summary>
    [Theory]
    [InlineData(TextAlign.Left, 200)]
    [InlineData(TextAlign.Left, 2000)]
    [InlineData(TextAlign.Center, 200)]
    [InlineData(TextAlign.Center, 2000)]
    public void ALongTextIsBrokenIntoLinesAHandfulOfTimesAtTheLargestSizeThatFits(TextAlign align, int length)
    {
        // For 200, 19 repeats of 11 characters make 209, which are cut to 200.
        var text = string.Concat(Enumerable.Repeat("Gold grows ", length / 11 + 1))[..length];
        var style = new TextStyle(60, Color.White) { Align = align };

        var layout = Arrange(text, style);

        // For 200 characters, between 200 and 4000 may be broken in all.
        Assert.InRange(layout.CharactersBroken, length, 20 * length);
        // At size 8 or below the text may run past the box.
        Assert.InRange(layout.Extent.Size.Y, 0, layout.FontSize > 8 ? _box.Y : float.MaxValue);
        Assert.True(Arrange(text, style with { Size = layout.FontSize + 2 }).FontSize < layout.FontSize + 2);
    }

    private TextLayout Arrange(string text, TextStyle style)
    {
        var layout = new TextLayout();
        layout.Arrange(text, style, _box, _typeface);
        return layout;
    }
}
