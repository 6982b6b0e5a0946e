/*
 * Hands its title, picture and text to NoticeWindow and adds only its type.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

public sealed class CrossPromoThankWindow() : NoticeWindow("CrossPromoThankTitle", "scenes/thanks", "CrossPromoThankText")
{
    public override WindowType GetWindowType() => WindowType.CrossPromoThankWindow;
}
