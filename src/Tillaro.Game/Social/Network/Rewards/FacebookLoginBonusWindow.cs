using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>Offers gems, once ever, for logging in.</summary>
public sealed class FacebookLoginBonusWindow : FramedWindow
{
    public const int GEMS_FOR_LOGIN_AMOUNT = 50;

    public FacebookLoginBonusWindow()
        : base("FacebookLoginBonusTitle", height: 1120)
    {
        Page.Add(new Image("scenes/friends").Sized(630, 360).At(0, PageTop - 216));
        Page.Add(Ui.Text("FacebookLoginBonusText", Theme.Body, 760, 190).At(0, 0));
        var prize = Page.Add(Ui.Panel("card-gold", 420, 150).At(0, -196));
        prize.Add(new Spinner("fx/rays", -14) { Tint = Theme.Violet }.Sized(230).At(-110, 4));
        prize.Add(Ui.Icon("icons/gems", 130).At(-110, 4));
        prize.Add(Ui.Text(Theme.Huge, 220, 110).At(74, 4)).Text = $"+{GEMS_FOR_LOGIN_AMOUNT}";
        OkayButton = Page.Add(new PlateButton(ButtonColor.Green, OnOkayClick).At(0, PageBottom + 112));
        OkayButton.Term = "FacebookLoginBonusButton";
    }

    public static event Action? OnRewardReceived;

    public PlateButton OkayButton { get; }

    /// <summary>Leads a player who is not logged in to the login, by way of the bonus while that is still to be had.</summary>
    public static void OfferLogin()
    {
        if (SocialInterface.Instance.IsInLoginState)
            return;

        if (ProfileManager.Instance.FacebookLoginBonusReceived)
            SocialInterface.Instance.Login();
        else
            WindowsController.Show<FacebookLoginBonusWindow>();
    }

    public static void RewardForLogin()
    {
        var profile = ProfileManager.Instance;
        if (profile.FacebookLoginBonusReceived)
            return;

        profile.FacebookLoginBonusReceived = true;
        profile.AddGems(GEMS_FOR_LOGIN_AMOUNT, silent: false);
        PopupManager.Instance.ShowGemsAddedPopup(GEMS_FOR_LOGIN_AMOUNT);
        OnRewardReceived?.Invoke();
    }

    public override WindowType GetWindowType() => WindowType.FacebookLoginBonusWindow;

    public void OnOkayClick()
    {
        if (SocialInterface.Instance is { IsLoggedIn: false, IsInLoginState: false } social)
        {
            if (App.Device.IsDevelopment)
                RewardForLogin();
            else
                social.Login();
        }

        HideWindow();
    }

    /// <summary>The window is gone by the time the login is answered, so it listens for as long as it exists.</summary>
    protected override void InitWindow()
    {
        SocialInterface.OnLoginEvent -= RewardForLogin;
        SocialInterface.OnLoginEvent += RewardForLogin;
    }

    protected override void OnDestroy() => SocialInterface.OnLoginEvent -= RewardForLogin;
}
