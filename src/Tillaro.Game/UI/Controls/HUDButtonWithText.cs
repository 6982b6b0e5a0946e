/*
 * Puts a ButtonFace on a button that pops in and fades out, and exposes the face and its caption.
 */
namespace Tillaro.Game.UI;

/// <summary>A <see cref="HUDButton"/> in the look of a <see cref="PlateButton"/>.</summary>
public sealed class HUDButtonWithText : HUDButton
{
    public HUDButtonWithText(
        ButtonColor color,
        Action? clicked,
        float width = PlateButton.StandardWidth,
        float height = PlateButton.StandardHeight)
        : this(new ButtonFace(color, width, height), clicked) { }

    /// <summary>
    /// The face is built before the base constructor runs, which needs its size.
    /// </summary>
    private HUDButtonWithText(ButtonFace face, Action? clicked)
        : base(face, clicked) => Face = face;

    public ButtonFace Face { get; }

    public Label Caption => Face.Caption;
}
