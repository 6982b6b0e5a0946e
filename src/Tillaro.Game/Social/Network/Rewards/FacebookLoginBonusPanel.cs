using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>A tag on the phone that tells of the gems for logging in.</summary>
public sealed class FacebookLoginBonusPanel : Node
{
    private readonly Node _panelRoot;

    public FacebookLoginBonusPanel()
    {
        _panelRoot = Add(Ui.Panel("pill", 132, 54));
        _panelRoot.Add(Ui.Icon("icons/gems", 62).At(-52, 0));
        _panelRoot.Add(Ui.Text(Theme.Amount with { Size = 32 }, 78, 44).At(18, 0)).Text =
            $"+{FacebookLoginBonusWindow.GEMS_FOR_LOGIN_AMOUNT}";
    }

    public bool IsShown => _panelRoot.Active;

    protected override void Awake()
    {
        FacebookLoginBonusWindow.OnRewardReceived += Evaluate;

        // A login from the settings pays nothing, and the phone then no longer leads to the bonus.
        SocialInterface.OnLoginEvent += Evaluate;
        Evaluate();
    }

    protected override void OnDestroy()
    {
        FacebookLoginBonusWindow.OnRewardReceived -= Evaluate;
        SocialInterface.OnLoginEvent -= Evaluate;
    }

    private void Evaluate() =>
        _panelRoot.Active = !ProfileManager.Instance.FacebookLoginBonusReceived && !SocialInterface.Instance.IsLoggedIn;
}
