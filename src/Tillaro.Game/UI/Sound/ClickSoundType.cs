/*
 * Selects the clip in SoundsController.PlayClickSound; TableClick shares the first long-tap clip.
 */
namespace Tillaro.Game.UI;

public enum ClickSoundType
{
    UIClick = 0,
    TableClick = 1,
    CardClick = 2,
}
