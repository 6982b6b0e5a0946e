/*
 * Builds the settings page: two switches on top, a column of menu buttons below and the version at
 * the bottom. The constructor creates every button that a build might show, and the handlers sit
 * in the other half of the class. InitWindow there decides which are active and then calls
 * StackMenu to close the gaps. Captions and icons that depend on state are also filled in there.
 */
namespace Tillaro.Game.UI;

public sealed partial class SettingsWindow
{
    private const float MenuWidth = 720;
    private const float MenuRoom = 660;
    private const float LargestMenuStep = 158;

    private readonly Node _menu;
    private readonly Node _progressButtons;
    private readonly Label _version;

    public SettingsWindow()
        : base("SettingsTitle", height: 1230)
    {
        var switches = Page.Add(Ui.Panel("inset", 760, 300).At(0, PageTop - 190));
        SoundButton = AddSwitch(switches, "SettingsSound", OnSoundButton, -180);
        MusicButton = AddSwitch(switches, "SettingsMusic", OnMusicButton, 180);

        // Must exist before the first AddMenuButton, which adds to it. The order of adding is the
        // order from top to bottom.
        _menu = Page.Add(new Node().At(0, -134));
        LanguageButton = AddMenuButton(ButtonColor.Amber, "SettingsLanguage", "icons/language", OnChangeLanguageButton);
        FacebookLoginButton = AddMenuButton(ButtonColor.Blue, "SettingsFacebookLogin", "icons/friends", OnFacebookButton);
        SupportButton = AddMenuButton(ButtonColor.Amber, "SettingsSupport", "icons/mail", OnReportButton);
        DevelopersButton = AddMenuButton(ButtonColor.Amber, "SettingsCredits", "icons/team", OnDevelopersButton);

        // The pair is a single child of the menu, so StackMenu shows, hides and places it as one
        // row. Two plates of 352 at -184 and 184 span the full 720 with a gap of 16.
        _progressButtons = _menu.Add(new Node().With(
            new PlateButton(ButtonColor.Wood, OnSaveProgress, 352, 120) { Term = "SettingsSaveProgress" }.At(-184, 0),
            new PlateButton(ButtonColor.Wood, OnRestoreProgress, 352, 120) { Term = "SettingsRestoreProgress" }.At(184, 0)));

        _version = Page.Add(Ui.Text(Theme.Note, 720, 44).At(0, PageBottom + 56));
    }

    public PlateButton SoundButton { get; }

    public PlateButton MusicButton { get; }

    public PlateButton LanguageButton { get; }

    public PlateButton FacebookLoginButton { get; }

    public PlateButton SupportButton { get; }

    public PlateButton DevelopersButton { get; }

    private static PlateButton AddSwitch(Node well, string term, Action clicked, float x)
    {
        well.Add(Ui.Text(term, Theme.Heading, 340, 60).At(x, -100));
        // The button gets no icon here, and ShowSwitches sets it together with the colour.
        return well.Add(new PlateButton(ButtonColor.Green, clicked, 240, 180).At(x, 32));
    }

    private PlateButton AddMenuButton(ButtonColor color, string term, string icon, Action clicked) =>
        _menu.Add(new PlateButton(color, clicked, MenuWidth) { Term = term, Icon = Sprite.Named(icon) });

    /// <summary>Builds differ in the buttons that they show, and none may leave a hole.</summary>
    private void StackMenu()
    {
        var shown = _menu.Children.Where(button => button.Active).ToList();
        // Few buttons keep the largest step and many share the room: four would get 165 and are
        // held to 158, while five get 132.
        var step = Math.Min(LargestMenuStep, MenuRoom / shown.Count);
        foreach (var (index, button) in shown.Index())
            button.Y = ((shown.Count - 1) / 2f - index) * step;
    }
}
