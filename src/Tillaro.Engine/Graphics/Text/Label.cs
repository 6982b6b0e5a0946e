namespace Tillaro.Engine.Graphics;

/// <summary>A text that wraps and shrinks to fit its layout rectangle, and so is never cut off.</summary>
public class Label(TextStyle style) : Node
{
    /// <summary>Text below this many canvas pixels is too small to read.</summary>
    public const float SmallestReadableSize = 28;

    private const float OutlineShare = 0.115f;

    private readonly TextLayout _layout = new();
    private (string Text, TextStyle Style, Vector2 Box)? _arranged;
    private string? _term;
    private string? _termLanguage;

    public TextStyle Style { get; set; } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>Setting a text drops the <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            if (_term is not null && _termLanguage != Localizer.CurrentLanguage)
                (field, _termLanguage) = (Localizer.Get(_term), Localizer.CurrentLanguage);

            return field;
        }
        set => (field, _term) = (value, null);
    } = "";

    /// <summary>Shows the text of this term, and follows the language from then on.</summary>
    public string? Term
    {
        get => _term;
        set => (_term, _termLanguage) = (value, null);
    }

    /// <summary>The rectangle that the text really covers.</summary>
    public Rect TextBounds => Arranged().Extent;

    /// <summary>False when the text had to become unreadably small.</summary>
    public bool Fits => Arranged().FontSize >= Math.Min(Style.Size, SmallestReadableSize);

    protected internal override void Draw(Painter painter)
    {
        var layout = Arranged();
        var typeface = App.Runtime.Art.Typeface(Style.Weight);
        if (Style.Outline is { } outline)
            painter.Text(typeface, layout, OutlineShare, outline);

        painter.Text(typeface, layout, 0, Style.Color);
        if (Style.Strikethrough && painter.Find(Sprite.Blank, 1) is { } blank)
        {
            var line = Rect.Centered(layout.Extent.Center, layout.Extent.Size with { Y = layout.FontSize / 8 });
            painter.Quad(blank, line, Rect.Unit, Style.Color);
        }
    }

    private TextLayout Arranged()
    {
        var text = Text;
        if (_arranged is { } last && last.Text == text && last.Box == Size && last.Style == Style)
            return _layout;

        _arranged = (text, Style, Size);
        _layout.Arrange(text, Style, Size, App.Runtime.Art.Typeface(Style.Weight));
        return _layout;
    }
}
