/*
 * Selects the sound SoundsController plays for a window event; toasts use PopUp.
 */
namespace Tillaro.Game.UI;

public enum WindowSoundType
{
    PopUp = 0,
    Window = 1,
}
