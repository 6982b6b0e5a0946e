namespace Tillaro.Game.UI;

/// <summary>Wooden tabs that share a width; the selected one turns to paper.</summary>
public sealed class TabStrip(float width, int tabCount) : Tabs
{
    public const float Height = 116;

    private const float Gap = 8;

    private readonly List<PlateButton> _buttons = [];

    /// <summary>Adds the next tab and returns its button, to be given an icon or a term.</summary>
    public PlateButton AddTab(string name, Node page)
    {
        var step = (width + Gap) / tabCount;
        var button = new PlateButton(ButtonColor.Wood, null, step - Gap, Height) { Name = name };
        _buttons.Add(button.At((Count - (tabCount - 1) / 2f) * step, 0));
        AddTab(button, page);
        return button;
    }

    protected override void ShowSelection(int index, bool isSelected) =>
        _buttons[index].Face.Color = isSelected ? ButtonColor.Paper : ButtonColor.Wood;
}
