/*
 * Lays out the credits once, in the constructor, from translated headings and fixed names. It is
 * opened from SettingsWindow, which hides itself first, so OnHide shows the settings again.
 */
namespace Tillaro.Game.UI;

/// <summary>The credits.</summary>
public sealed class DevelopersWindow : FramedWindow
{
    private const string Libraries = ".NET · System.CommandLine\nSDL 3 · SDL3-CS\nSkia · SkiaSharp · Svg.Skia";

    public DevelopersWindow()
        : base("SettingsCredits", height: 1380)
    {
        Page.Add(new Image("scenes/team").At(0, PageTop - 196));
        Page.Add(Ui.Text("CreditsTeam", Theme.Heading, 760, 124).At(0, 196));
        AddCredit("CreditsFont", "Open Sans\nSIL Open Font License 1.1", y: 16, height: 196);
        AddCredit("CreditsLibraries", Libraries, y: -234, height: 248);
        Page.Add(Ui.Icon("icons/heart", 84).At(0, PageBottom + 200));
        Page.Add(Ui.Text("CreditsThanks", Theme.Body, 760, 110).At(0, PageBottom + 96));
    }

    public override WindowType GetWindowType() => WindowType.DevelopersWindow;

    public override void OnHide()
    {
        base.OnHide();
        WindowsController.Show<SettingsWindow>();
    }

    /// <param name="names">Proper names, the same in every language.</param>
    private void AddCredit(string headingTerm, string names, float y, float height)
    {
        // The parts fit for any height given: in a well of 196, the heading spans 78 down to 22
        // and the names 22 down to -78, which leaves 20 free at both edges.
        var well = Page.Add(Ui.Panel("inset", 760, height).At(0, y));
        well.Add(Ui.Text(headingTerm, Theme.Amount with { Color = Theme.Red }, 700, 56).At(0, height / 2 - 48));
        // The names go in as plain Text, while the heading is passed as a term to look up.
        well.Add(Ui.Text(Theme.Body with { Size = 36, Color = Theme.Ink }, 700, height - 96).At(0, -28)).Text = names;
    }
}
