using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>Opens the rating, or the login for a player who has none to see yet.</summary>
public sealed class RatingsWindowButton() : ButtonWindow(WindowType.RatingWindow)
{
    /// <summary>The width that the trophy takes from a strip of tabs.</summary>
    public const float Room = 148;

    /// <summary>Puts a trophy button to the right of a strip of tabs that has left <see cref="Room"/> for it.</summary>
    public static PlateButton AddBeside(Node header, TabStrip tabs, float tabsWidth)
    {
        tabs.X = -Room / 2;
        var button = new PlateButton(ButtonColor.Amber, null, Room - 12, TabStrip.Height) { Icon = Sprite.Named("icons/trophy") };
        button.Attach(new RatingsWindowButton());
        return header.Add(button.At(tabsWidth / 2 + 6, 0));
    }

    public override void OnPointerClick()
    {
        if (SocialInterface.Instance.IsLoggedIn)
            base.OnPointerClick();
        else
            SocialInterface.Instance.Login();
    }
}
