/*
 * Combines the click handling of UIButton with a ButtonFace of the same size. Caption, Term and
 * Icon pass straight through to the face, so the button holds no copy of them.
 */
namespace Tillaro.Game.UI;

/// <summary>The everyday button: <c>new PlateButton(ButtonColor.Green, OnConfirm) { Term = "ButtonOk" }</c>.</summary>
public sealed class PlateButton : UIButton
{
    public const float StandardWidth = 520;
    public const float StandardHeight = 132;

    public PlateButton(ButtonColor color, Action? clicked, float width = StandardWidth, float height = StandardHeight)
        : base(clicked)
    {
        // The face does not resize its parent, so both are given the size.
        Size = new Vector2(width, height);
        Face = Add(new ButtonFace(color, width, height));
    }

    public ButtonFace Face { get; }

    public Label Caption => Face.Caption;

    public string? Term
    {
        get => Caption.Term;
        set => Caption.Term = value;
    }

    public Sprite? Icon
    {
        get => Face.Icon;
        set => Face.Icon = value;
    }
}
