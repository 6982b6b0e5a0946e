/*
 * Selects the looping track that SoundsController.PlayMusicTheme puts on the music source.
 */
namespace Tillaro.Game.UI;

public enum MusicTheme
{
    Main = 0,
    Banjo = 1,
}
