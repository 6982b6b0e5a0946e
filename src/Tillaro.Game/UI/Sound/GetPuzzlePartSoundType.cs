/*
 * Selects the clip that SoundsController.PlayGetPuzzlePartSound puts on the fx source.
 */
namespace Tillaro.Game.UI;

public enum GetPuzzlePartSoundType
{
    BoxFall = 0,
    BoxOpen = 1,
    PuzzleUpdate = 2,
}
