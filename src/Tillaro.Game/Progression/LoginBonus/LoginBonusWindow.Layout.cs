/*
 * Builds the calendar window: the list fills the shortened page, the button stands below it, and
 * the confetti waits for OnGetBonus.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.LoginBonus;

public sealed partial class LoginBonusWindow
{
    private const float FooterHeight = 160;

    private readonly ConfettiBurst _confetti;

    public LoginBonusWindow()
        : base("LoginBonusTitle", FullHeight, pageTopGap: 0)
    {
        // The well gives up its foot, so that the button stands on the wood.
        Page.Size -= new Vector2(0, FooterHeight);
        // Moving up by half of what was cut keeps the top edge in place, so the whole 160 comes
        // off the bottom. The list below is sized from the shortened page.
        Page.Y += FooterHeight / 2;
        BonusesListView = Page.Add(new LoginBonusListView(Page.Size - new Vector2(20, 24)));
        GetBonusButton = Panel.Add(new PlateButton(ButtonColor.Green, OnGetBonus, 720).At(0, -FullHeight / 2 + 104));
        _confetti = Content.Add(new ConfettiBurst());
    }

    public LoginBonusListView BonusesListView { get; }

    public PlateButton GetBonusButton { get; }
}
