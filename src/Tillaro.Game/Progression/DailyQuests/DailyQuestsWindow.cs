/*
 * Binds the manager's quests to the rows and keeps the rows packed as rewards are collected.
 * InitWindow turns the day if needed, fills the rows, then decides between the friends row and the
 * empty picture. Later, each row that has faded out calls UpdateView, which moves the remaining
 * rows up. A routine started in OnShow rewrites the remaining time every second.
 */
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.DailyQuests;

public sealed partial class DailyQuestsWindow : FadingWindow
{
    private const float SecondsOfBounce = 0.6f;

    public IReadOnlyList<DailyQuestItem> DailyQuestsItems => _dailyQuestsItems;

    private bool IsFriendsRowShown => FacebookQuestItem.Active;

    public override WindowType GetWindowType() => WindowType.DailyQuests;

    public override void OnShow()
    {
        base.OnShow();
        // Ends an earlier countdown, so that showing the window again does not leave two running.
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    /// <summary>Closes the gaps that collected rows have left.</summary>
    public void UpdateView()
    {
        // The friends row holds the first place, whatever became of the row beneath it.
        var place = IsFriendsRowShown ? 1 : 0;
        for (var index = place; index < _dailyQuestsItems.Length; index++)
        {
            if (_dailyQuestsItems[index] is not { Active: true } row)
                continue;

            // Rows only ever move up, so a row whose place equals its index has nothing missing
            // above it and is already there. If row 0 is gone, rows 1 and 2 move to places 0 and
            // 1.
            if (place != index)
                row.MoveYTo(RowY(place), SecondsOfBounce, Ease.OutBounce);

            place++;
        }

        // Place is still 0 only when no row is active and the friends row is hidden.
        if (place == 0)
            PlayNoQuestsAnimation();
    }

    public void ProcessFacebookQuest()
    {
        FacebookQuestItem.Active = FacebookDailyQuestItem.IsOnOffer;
        // The covered row is made transparent rather than inactive, and SetAlpha also stops it
        // from taking clicks.
        _dailyQuestsItems[0].SetAlpha(IsFriendsRowShown ? 0 : 1);
        if (IsFriendsRowShown)
            FacebookQuestItem.InitView(new DailyQuest());
    }

    public void PlayNoQuestsAnimation()
    {
        if (IsFriendsRowShown)
            return;

        _noQuestsImage.Active = true;
        _noQuestsImage.PopIn();
    }

    protected override void InitWindow()
    {
        // Must precede the reading of the quests, or yesterday's deal would be shown.
        DailyQuestsManager.Instance.TryToUpdate();
        var quests = DailyQuestsManager.Instance.GetAllQuests();
        for (var index = 0; index < _dailyQuestsItems.Length; index++)
        {
            var row = _dailyQuestsItems[index];
            // A move still under way would carry the row away from the position set next.
            row.StopTweens();
            row.Y = RowY(index);
            row.Active = index < quests.Count && (index > 0 || !FacebookDailyQuestItem.IsQuestAvailable());
            if (row.Active)
                row.InitView(quests[index]);
        }

        // Must follow the loop, because InitView makes row 0 opaque again and would undo the
        // hiding.
        ProcessFacebookQuest();
        _noQuestsImage.Active = quests.Count == 0 && !IsFriendsRowShown;
        _noQuestsImage.Alpha = _noQuestsImage.Active ? 1 : 0;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            _timerText.Text = Localizer.Format("DailyQuestsTimer", DailyQuestsManager.Instance.GetRemainingTimeString());
            yield return Wait.Seconds(1);
        }
    }
}
