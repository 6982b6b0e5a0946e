/*
 * Tells the game's three variants apart; an unset value reads as Default.
 */
namespace Tillaro.Game;

public enum Edition
{
    Default,
    Pro,
    FreePro,
}
