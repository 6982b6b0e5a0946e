/*
 * Hands NoticeWindow the title, seeds picture and text of this notice.
 */
namespace Tillaro.Game.UI;

public sealed class NoProgressWindow() : NoticeWindow("NoProgressTitle", "scenes/seeds", "NoProgressText")
{
    public override WindowType GetWindowType() => WindowType.NoProgressWindow;
}
