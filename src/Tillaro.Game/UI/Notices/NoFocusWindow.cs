/*
 * Hands NoticeWindow the title, welcome-back picture and text of this notice.
 */
namespace Tillaro.Game.UI;

public sealed class NoFocusWindow() : NoticeWindow("NoFocusTitle", "scenes/welcome-back", "NoFocusText")
{
    public override WindowType GetWindowType() => WindowType.NoFocusWindow;
}
