/*
 * Selects the clip that SoundsController.PlayGUISound puts on the GUI source.
 */
namespace Tillaro.Game.UI;

public enum GUISoundsType
{
    MoneyHUD = 0,
    Success = 1,
}
