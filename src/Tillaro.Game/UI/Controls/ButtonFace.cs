/*
 * Draws a button's plate with an icon and a caption centred on it as one group. The constructor
 * builds both children once, and callers then change text, icon or colour freely. Each draw runs
 * Arrange first, so such a change needs no layout call.
 */
namespace Tillaro.Game.UI;

/// <summary>The look of a button: a coloured plate with an icon, a caption, or both side by side.</summary>
public sealed class ButtonFace : Image
{
    /// <summary>The lip below the plate moves the face's middle up by this much.</summary>
    private const float Lift = 6;

    private const float Margin = 20;

    private readonly Image _icon;

    public ButtonFace(ButtonColor color, float width, float height)
        : base(PlateOf(color))
    {
        Size = new Vector2(width, height);
        _icon = Add(Ui.Icon(null, 0));
        Caption = Add(new Label(TextOn(color)));
        Arrange(hasCaption: false);
    }

    public Label Caption { get; }

    public float LargestIconBesideText { get; set; } = 76;

    public ButtonColor Color
    {
        set
        {
            var text = TextOn(value);
            Sprite = PlateOf(value);
            // Only the two colours are replaced, so a size or font set on the caption survives a
            // change of plate.
            Caption.Style = Caption.Style with { Color = text.Color, Outline = text.Outline };
        }
    }

    public Sprite? Icon
    {
        get => _icon.Sprite;
        set => _icon.Sprite = value;
    }

    protected override void Draw(Painter painter)
    {
        Arrange(Caption.Active && Caption.Text.Length > 0);
        base.Draw(painter);
    }

    private static Sprite PlateOf(ButtonColor color) => Sprite.Named("ui/button-" + color.ToString().ToLowerInvariant());

    private static TextStyle TextOn(ButtonColor color) => color == ButtonColor.Paper ? Theme.Heading : Theme.Caption;

    private void Arrange(bool hasCaption)
    {
        var room = Size - new Vector2(2 * Margin, Margin + 2 * Lift);
        var iconSide = hasCaption ? Math.Min(room.Y * 0.72f, LargestIconBesideText) : Math.Min(Size.X, Size.Y) * 0.7f;
        // A 520 by 132 plate leaves 480 by 100, and a 72 icon with its gap takes 84 of that. The
        // caption gets 396 and moves 42 to the right.
        var iconRoom = Icon is null ? 0 : iconSide + 12;
        Caption.Sized(room.X - iconRoom, room.Y).At(iconRoom / 2, Lift);
        // With a text 200 wide that icon sits at -106, so the pair spans -142 to 142.
        _icon.Sized(iconSide).At(hasCaption ? (iconSide - iconRoom - Caption.TextBounds.Size.X) / 2 : 0, Lift);
    }
}
