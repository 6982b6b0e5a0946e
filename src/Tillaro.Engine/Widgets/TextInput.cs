/*
 * Takes the keyboard focus when clicked; OnText and OnBackspace then edit the label, which alone
 * holds the text. Update blinks the caret while the focus lasts, and disabling the input gives it
 * up.
 */
namespace Tillaro.Engine.Widgets;

/// <summary>One line that the player can type into after clicking it.</summary>
public class TextInput : Button, IKeyboardHandler
{
    private const float Padding = 24;

    private readonly Label _label;
    private readonly Image _caret;

    public TextInput(Sprite background, TextStyle style, Vector2 size)
    {
        Size = size;
        Add(new Image(background) { Size = size });
        _label = Add(new Label(style with { Align = TextAlign.Left, SingleLine = true }).Sized(size.X - 2 * Padding, size.Y));
        _caret = Add(Image.Solid(style.Color).Sized(4, style.Size).Inactive());
    }

    public int MaxLength { get; init; } = 40;

    public string Text
    {
        get => _label.Text;
        // Typing comes through here too: at 38 characters of 40, five more add only their first
        // two.
        set => _label.Text = value.Length > MaxLength ? value[..MaxLength] : value;
    }

    private bool HasFocus => App.Input.KeyboardFocus == this;

    public void OnText(string text) => Text += text;

    public void OnBackspace() => Text = Text[..Math.Max(0, Text.Length - 1)];

    protected override void OnClick()
    {
        App.Input.KeyboardFocus = this;
        base.OnClick();
    }

    protected override void Update()
    {
        _caret.Active = HasFocus && App.Time % 1 < 0.6;
        if (_caret.Active)
            _caret.X = _label.TextBounds.Max.X + 4;
    }

    protected override void OnDisable()
    {
        // Another input may hold the focus by now, and must keep it.
        if (HasFocus)
            App.Input.KeyboardFocus = null;
    }
}
