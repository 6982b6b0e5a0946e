/*
 * Shows the gem shortage notice, whose main button closes it and brings the player to the Real tab
 * of UpgradesWindow.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.UI;

/// <summary>Says that the gems do not cover a price, and leads to the gem shop.</summary>
public sealed class NotEnoughWindow : NoticeWindow
{
    public NotEnoughWindow()
        : base("NotEnoughTitle", "market/gems-3", "NotEnoughText", "NotEnoughButton") =>
        MainButton.Icon = Sprite.Named("icons/gems");

    public override WindowType GetWindowType() => WindowType.NotEnough;

    public void OnClick()
    {
        HideWindow();
        var market = WindowsController.GetWindowWithType<UpgradesWindow>();
        if (!market.IsVisible)
        {
            WindowsController.Hide<PuzzlesWindow>();
            WindowsController.Show<UpgradesWindow>();
        }

        // Stands outside the check, so that a market which was already open behind the notice also
        // turns to this tab.
        market.ShowTab(UpgradeTab.Real);
    }

    protected override void OnMainButton() => OnClick();
}
