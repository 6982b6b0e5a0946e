/*
 * Gives other code access to the elements of the heads-up display: nodes to aim at, buttons to
 * point to, and switches for buttons, badges and panels. The switches pass the request on to the
 * element, which does its own animation. Only the banjo man, the puzzle badge and the debug panel
 * add a condition.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.UI;

public sealed partial class MainUIController
{
    public Node CoinTarget => _gold.Icon;

    public Node SeedsTarget => _seeds.Icon;

    public Node GemsTarget => _gems.Icon;

    /// <summary>
    /// The counters offer their icon as target, but boxes go to the button itself.
    /// </summary>
    public Node BoxTarget => _puzzlesButton;

    public HUDButton GetUpgradeSlotsButton() => _upgradeBtn;

    public HUDButton GetUpgradesButton() => _upgradeMarketButton;

    public HUDButton GetCropButton() => _collectBtn;

    public HUDButton GetPuzzlesButton() => _puzzlesButton;

    public HUDButton GetCrossPromoButton() => _crossPromoButton;

    public WorldButton GetRainButton() => _rainButton;

    public WorldButton GetBanjoButton() => _banjoOldmanButton;

    public WorldButton GetPhoneButton() => _phone;

    public bool IsCloudMoving() => _rainButton.IsMoving;

    public bool IsBanjoManMoving() => _banjoOldmanButton.IsMoving;

    public void ShowCollectCropButton(bool show) => SetShown(show, _collectBtn);

    public void ShowCrossPromoButton(bool show) => SetShown(show, _crossPromoButton);

    public void ShowUpgradesNotify(bool show) => _upgradesNotify.SetVisible(show);

    public void ShowPuzzlesNotify(bool show)
    {
        // The count is read at this moment only, so a later change needs another call with true.
        if (show)
            _puzzlesNotify.SetCount(PuzzleManager.Instance.BoxCount);

        _puzzlesNotify.SetVisible(show);
    }

    public void ShowDailyQuestsNotify(bool show) => _dailyQuestsNotify.SetVisible(show);

    public void ShowLoginBonusNotify(bool show) => _loginBonusNotify.SetVisible(show);

    public void SetRainButtonVisible(bool visible) => _rainButton.SetVisible(visible);

    public void SetBanjoManButtonVisible(bool visible)
    {
        _banjoOldmanButton.SetVisible(visible);
        // During banjo mode he may be visible but must not be clicked. RefreshEventButtons relies
        // on this when it keeps him on screen while he plays.
        _banjoOldmanButton.Click.interactable = visible && !IsBanjoMode;
    }

    /// <summary>
    /// The phone's own handler goes along as a callback for the showing.
    /// </summary>
    public void SetPhoneButtonVisible(bool visible) => _phone.SetVisible(visible, _phoneButton.OnShow);

    public void ActivateFBPhone() => _phoneButton.Activate();

    /// <summary>
    /// Set directly, because this is a PlateButton and has no Show or Hide.
    /// </summary>
    public void ShowCheats() => CheatsButton.Active = true;

    /// <param name="info">One record for each slot, by its number; null hides the panel.</param>
    public void ShowDebugInfo(JsonObject? info)
    {
        // The setting wins: with debug info switched off, a given record hides the panel too.
        if (info is null || !Config.IsDebugInfoShow)
            _debugPanel.Active = false;
        else
            _debugPanel.Show(info);
    }

    /// <summary>
    /// Safe to repeat with the same value, since Show and Hide return early when the button is
    /// already in that state.
    /// </summary>
    private static void SetShown(bool show, params ReadOnlySpan<HUDButton> buttons)
    {
        foreach (var button in buttons)
        {
            if (show)
                button.Show();
            else
                button.Hide();
        }
    }
}
