/*
 * Selects the clip that SoundsController.PlayCarSound puts on the fx source.
 */
namespace Tillaro.Game.UI;

public enum CarFXSoundType
{
    In = 0,
    Out = 1,
}
