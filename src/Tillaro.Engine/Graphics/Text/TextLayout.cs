namespace Tillaro.Engine.Graphics;

/// <summary>Breaks a text into lines at the largest size at which it fits a box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float SmallestSize = 8;

    private readonly List<(int Start, int End, float Width)> _lines = [];

    // The advance of each character of the text in ems, measured once however often the text is broken into lines.
    private float[] _advances = [];

    public List<(ushort Id, Vector2 Pen)> Glyphs { get; } = [];

    public float FontSize { get; private set; }

    public Rect Extent { get; private set; }

    /// <summary>The characters that breaking into lines went through in the last arrangement, counted for tests.</summary>
    internal long CharactersBroken { get; private set; }

    private Vector2 Size => new Vector2(WidestLine(), (_lines.Count - 1) * LineHeight + 1) * FontSize;

    /// <param name="box">A side of 0 sets no limit.</param>
    public void Arrange(string text, TextStyle style, Vector2 box, Typeface typeface)
    {
        CharactersBroken = 0;
        Measure(text, typeface);
        var room = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        ShrinkToFit(text, style, room);
        if (style is { Align: TextAlign.Center, SingleLine: false } && _lines.Count > 1)
            EvenOutLines(text);

        var left = LeftOf(Size.X, style.Align, box.X);
        Extent = new Rect(left, -Size.Y / 2, left + Size.X, Size.Y / 2);
        Glyphs.Clear();
        var baseline = ((_lines.Count - 1) * LineHeight - Typeface.CapHeight) / 2 * FontSize;
        foreach (var (start, end, width) in _lines)
        {
            var x = LeftOf(width * FontSize, style.Align, box.X);
            for (var i = start; i < end; i++)
            {
                if (IsSilent(text[i]))
                    continue;

                var (id, advance) = typeface.Glyph(text[i]);
                Glyphs.Add((id, new Vector2(x, baseline)));
                x += advance * FontSize;
            }

            baseline -= LineHeight * FontSize;
        }
    }

    /// <summary>
    /// Breaks the text at the first size, from the style's own down in steps of 2, at which it fits, or else at the
    /// smallest. A smaller size gives a line more ems, so that it never needs more lines, and so the sizes are searched
    /// by halves.
    /// </summary>
    private void ShrinkToFit(string text, TextStyle style, Vector2 room)
    {
        var sizes = new List<float> { style.Size };
        while (sizes[^1] > SmallestSize)
            sizes.Add(sizes[^1] - 2);

        bool Fits(int index)
        {
            FontSize = sizes[index];
            BreakLines(text, style.SingleLine ? float.MaxValue : room.X / FontSize);
            return Size.X <= room.X && Size.Y <= room.Y;
        }

        // Most texts fit at once.
        if (Fits(0))
            return;

        var (tooLarge, fitting) = (0, sizes.Count - 1);
        while (fitting - tooLarge > 1)
        {
            var middle = (tooLarge + fitting) / 2;
            (tooLarge, fitting) = Fits(middle) ? (tooLarge, middle) : (middle, fitting);
        }

        if (FontSize != sizes[fitting])
            Fits(fitting);
    }

    private void Measure(string text, Typeface typeface)
    {
        if (_advances.Length < text.Length)
            _advances = new float[Math.Max(text.Length, 2 * _advances.Length)];

        for (var i = 0; i < text.Length; i++)
            _advances[i] = IsSilent(text[i]) ? 0 : typeface.Glyph(text[i]).Advance;
    }

    private static bool IsSilent(char character) => char.IsControl(character) || char.IsLowSurrogate(character);

    private static float LeftOf(float width, TextAlign align, float boxWidth) => align switch
    {
        TextAlign.Left => -boxWidth / 2,
        TextAlign.Right => boxWidth / 2 - width,
        _ => -width / 2,
    };

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);

        return widest;
    }

    /// <summary>Breaks at the least width that needs no more lines, so that no word is left alone on the last.</summary>
    private void EvenOutLines(string text)
    {
        var (count, tooNarrow, enough) = (_lines.Count, 0f, WidestLine());
        while (enough - tooNarrow > 0.25f)
        {
            var width = (tooNarrow + enough) / 2;
            BreakLines(text, width);
            (tooNarrow, enough) = _lines.Count > count ? (width, enough) : (tooNarrow, width);
        }

        BreakLines(text, enough);
    }

    private void BreakLines(string text, float room)
    {
        _lines.Clear();
        CharactersBroken += text.Length;
        int start = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                _lines.Add((start, i, width));
                (start, lastSpace, width) = (i + 1, -1, 0);
                continue;
            }

            if (text[i] == ' ')
                (lastSpace, widthAtSpace) = (i, width);

            width += _advances[i];
            if (width <= room || lastSpace < 0)
                continue;

            _lines.Add((start, lastSpace, widthAtSpace));
            (i, start, lastSpace, width) = (lastSpace, lastSpace + 1, -1, 0);
        }

        _lines.Add((start, text.Length, width));
    }
}
