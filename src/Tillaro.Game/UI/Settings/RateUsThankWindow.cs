/*
 * Hands NoticeWindow the title, picture and text that thank for a low rating.
 */
namespace Tillaro.Game.UI;

public sealed class RateUsThankWindow() : NoticeWindow("RateUsThankTitle", "scenes/thanks", "RateUsThankText")
{
    public override WindowType GetWindowType() => WindowType.RateUsThank;
}
