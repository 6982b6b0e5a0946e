/*
 * Runs the settings window: each showing passes through InitWindow, which picks the buttons for
 * this build, stacks them and reads language, login and sound states afresh. The sound and music
 * handlers change SoundsController and then redraw from it, so the window keeps no copy of those
 * states. Language and credits replace this window with another, which shows it again when hidden.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Social.Network;

namespace Tillaro.Game.UI;

public sealed partial class SettingsWindow : FramedWindow
{
    public override WindowType GetWindowType() => WindowType.Settings;

    public void OnSoundButton()
    {
        SoundsController.Instance.ChangeSounds();
        ShowSwitches();
    }

    public void OnMusicButton()
    {
        SoundsController.Instance.ChangeMusic();
        ShowSwitches();
    }

    public void OnFacebookButton()
    {
        // Login only starts here, and the caption changes when OnLoginEvent arrives. Logout has no
        // such event in this class, so its caption is changed at once.
        if (!SocialInterface.Instance.IsLoggedIn)
        {
            SocialInterface.Instance.Login();
            return;
        }

        SocialInterface.Instance.Logout();
        ShowLogin(false);
    }

    public void OnChangeLanguageButton()
    {
        // Hides first, since the language window will open the settings anew and InitWindow will
        // then pick up the new flag.
        HideWindow();
        WindowsController.Show<ChangeLanguageWindow>();
    }

    public void OnDevelopersButton()
    {
        HideWindow();
        WindowsController.Show<DevelopersWindow>();
    }

    public static void OnReportButton() => App.Device.OpenUrl(SupportMail.Compose());

    /// <summary>Nothing keeps progress online, so there is nothing to do on the platforms that show the button.</summary>
    public static void OnSaveProgress() { }

    /// <inheritdoc cref="OnSaveProgress"/>
    public static void OnRestoreProgress() { }

    protected override void InitWindow()
    {
        var network = BuildConfig.Instance.usingSocialNetwork;
        // On Odnoklassniki both the login and the support button are left out.
        FacebookLoginButton.Active = SupportButton.Active = network != SocialNetworkType.Odnoklassniki;
        // The row for saving and restoring needs a Facebook build on a platform other than
        // Android.
        _progressButtons.Active = network == SocialNetworkType.Facebook && App.Device.Platform != DevicePlatform.Android;
        // Has to follow the lines that set Active, because it counts and places only active
        // children.
        StackMenu();

        LanguageButton.Icon = SpriteConfig.Instance.GetLanguageFlag(Localizer.CurrentLanguage);
        _version.Text = Localizer.Format("SettingsVersion", App.Device.AppVersion);
        ShowLogin(SocialInterface.Instance.IsLoggedIn);
        ShowSwitches();
    }

    protected override void Subscribe() => SocialInterface.OnLoginEvent += OnLogin;

    /// <summary>
    /// The event is static and would keep this window referenced and called for as long as the
    /// handler stayed on it.
    /// </summary>
    protected override void Unsubscribe() => SocialInterface.OnLoginEvent -= OnLogin;

    private void OnLogin() => ShowLogin(true);

    private void ShowLogin(bool isLoggedIn) =>
        FacebookLoginButton.Term = isLoggedIn ? "SettingsFacebookLogOut" : "SettingsFacebookLogin";

    private void ShowSwitches()
    {
        // Reads the states back from the controller, so it is called after each change and not
        // before.
        var (sounds, sprites) = (SoundsController.Instance, SpriteConfig.Instance.settings);
        Show(SoundButton, sounds.SoundsIsOn, sprites.soundOn, sprites.soundOff);
        Show(MusicButton, sounds.MusicIsOn, sprites.musicOn, sprites.musicOff);

        // Sets icon and plate colour together: green with the on picture, grey with the off
        // picture.
        static void Show(PlateButton button, bool isOn, Sprite on, Sprite off) =>
            (button.Icon, button.Face.Color) = isOn ? (on, ButtonColor.Green) : (off, ButtonColor.Grey);
    }
}
