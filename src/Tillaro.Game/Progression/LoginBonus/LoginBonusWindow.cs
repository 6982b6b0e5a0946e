/*
 * Shows the calendar and collects its Active day. Opening the window and pressing the button both
 * end in UpdateBonusList, which also remembers the Active day for the next press, and
 * UpdateGetButton.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.LoginBonus;

public sealed partial class LoginBonusWindow : FadingWindow
{
    private LoginBonusItem? _activeBonus;

    public override WindowType GetWindowType() => WindowType.LoginBonusWindow;

    public void UpdateBonusList()
    {
        var days = LoginBonusManager.Instance.GetAllBonuses();
        BonusesListView.SetDataSource(days);
        _activeBonus = days.FirstOrDefault(day => day.State == LoginBonusState.Active);
    }

    public void UpdateGetButton()
    {
        GetBonusButton.Interactable = LoginBonusManager.Instance.CanCollectBonus();
        GetBonusButton.Term = GetBonusButton.Interactable ? "LoginBonusGetBtn" : "LoginBonusBlockedBtn";
    }

    public void OnGetBonus()
    {
        // Looked up before collecting, because the refresh below replaces both _activeBonus and
        // the list's data.
        var tile = BonusesListView.Rows.FirstOrDefault(row => row.Bonus == _activeBonus);
        LoginBonusManager.Instance.CollectBonus(_activeBonus);
        UpdateBonusList();
        UpdateGetButton();
        if (tile is null)
            return;

        tile.Stamp();
        _confetti.PlayAt(tile);
    }

    protected override void InitWindow()
    {
        UpdateBonusList();
        UpdateGetButton();
        // Days close in order, so the number of Closed days is also the index of the first one
        // left: 4 closed scrolls to day 5.
        BonusesListView.ScrollTo(BonusesListView.Items.Count(day => day.Bonus.State == LoginBonusState.Closed));
    }
}
