/*
 * Ties the phone on the farm to the login state and the tutorial. OnShow works out afresh whether
 * it can be used, wears its bonus tag and rings; in between, login and logout events switch the
 * ringing. A click leads to the gifts or, without a login, to the offer to log in.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

/// <summary>The way to the player's friends. It rings until the player has logged in.</summary>
/// <param name="bonusTag">Promises nothing before the phone can be used.</param>
public sealed class PhoneButton(PhoneFigure figure, Node bonusTag) : ButtonWindow(WindowType.Gifts)
{
    public void Activate() => OnShow();

    public void OnShow()
    {
        var isConnected = ProfileManager.Instance.TutorialState > TutorialStep.BuyFirstUpgrade;
        // With &= this can only take the use away. Whoever wants the phone usable has to set
        // interactable to true before calling OnShow.
        interactable &= isConnected;
        bonusTag.Active = isConnected;
        figure.IsRinging = isConnected && !SocialInterface.Instance.IsLoggedIn;
    }

    public override void OnPointerClick()
    {
        if (!interactable)
            return;

        GameLogManager.Log("PhoneButton Clicked");
        if (SocialInterface.Instance.IsLoggedIn)
            WindowsController.Show<GiftsWindow>();
        else
            FacebookLoginBonusWindow.OfferLogin();
    }

    protected override void OnEnable()
    {
        SocialInterface.OnLoginEvent += FallSilent;
        SocialInterface.OnLogoutEvent += Ring;
    }

    protected override void OnDisable()
    {
        SocialInterface.OnLoginEvent -= FallSilent;
        SocialInterface.OnLogoutEvent -= Ring;
    }

    /// <summary>
    /// The picture depends on the build's network and is chosen once, with the Facebook phone for
    /// anything but Odnoklassniki.
    /// </summary>
    protected override void Start() =>
        figure.Picture.Sprite = BuildConfig.Instance.usingSocialNetwork == SocialNetworkType.Odnoklassniki
            ? SpriteConfig.Instance.phone.OKphone
            : SpriteConfig.Instance.phone.FBphone;

    private void FallSilent() => figure.IsRinging = false;

    private void Ring() => figure.IsRinging = true;
}
