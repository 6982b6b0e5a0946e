/*
 * Tells ServerProgressWindow, through ServerState, which of its two messages to show.
 */
namespace Tillaro.Game.UI;

public enum ProgressWindowType
{
    SaveProgress = 0,
    RestoreProgress = 1,
}
