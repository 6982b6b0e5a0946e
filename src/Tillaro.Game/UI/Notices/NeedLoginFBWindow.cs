/*
 * Hands NoticeWindow the title, picture and text of the login notice.
 */
namespace Tillaro.Game.UI;

public sealed class NeedLoginFBWindow() : NoticeWindow("NeedLoginTitle", "scenes/friends", "NeedLoginText")
{
    public override WindowType GetWindowType() => WindowType.NeedLoginFBWindow;
}
