/*
 * Lays out its page once in the constructor and keeps hold of just the two labels whose figures
 * change. InitWindow fills those from the current profile.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;
using static System.FormattableString;

namespace Tillaro.Game.Farm;

/// <summary>Explains what the seeds add to the income.</summary>
public sealed class SeedInfoWindow : FramedWindow
{
    private readonly Label _seedsStrengthText;
    private readonly Label _totalSeedsBonusText;

    public SeedInfoWindow()
        : base("SeedInfoTitle", height: 1210)
    {
        Page.Add(new Image("scenes/seeds").At(0, PageTop - 195));
        Page.Add(Ui.Text("SeedInfoText", Theme.Body, 750, 200).At(0, 86));
        _seedsStrengthText = AddRow("card", "bonus/seed", "SeedInfoStrength", -94);
        _totalSeedsBonusText = AddRow("card-gold", "bonus/gold", "SeedInfoTotal", -240);
        Page.Add(new PlateButton(ButtonColor.Green, HideWindow) { Term = "ButtonOk" }.At(0, PageBottom + 112));
    }

    public override WindowType GetWindowType() => WindowType.SeedInfo;

    protected override void InitWindow()
    {
        var profile = ProfileManager.Instance;
        _seedsStrengthText.Text = Invariant($"{profile.SeedsStrength}%");
        // Seeds times the percent per seed: 200 seeds at 2% read 400%.
        // FarmSlotModel.CalculateIncome adds its seed bonus from the same two values, so a change
        // to one formula must be made in the other.
        _totalSeedsBonusText.Text = $"{profile.Seeds * profile.SeedsStrength}%";
    }

    /// <summary>
    /// Returns the amount label alone, because the icon and the term stay as built.
    /// </summary>
    private Label AddRow(string card, string icon, string term, float y)
    {
        var row = Page.Add(Ui.Panel(card, 760, 132).At(0, y));
        row.Add(Ui.Icon(icon, 96).At(-308, 2));
        row.Add(Ui.Text(term, Theme.Heading.Left() with { Size = 38 }, 340, 104).At(-76, 2));
        return row.Add(Ui.Text(Theme.Amount with { Size = 48, Align = TextAlign.Right }, 250, 70).At(226, 2));
    }
}
