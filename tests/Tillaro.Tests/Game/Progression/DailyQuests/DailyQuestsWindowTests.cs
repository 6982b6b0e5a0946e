/*
 * Drives the daily quests window by taps and checks rows, texts and rewards against the manager.
 * The constructor starts a game past the tutorial and deals quests, and row i of the window stands
 * for _quests[i] as long as nothing has been collected. Finish completes a quest without the
 * window, after which a tap on its collect button pays out. Waits of a second let the rows fade
 * and move before positions are compared.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Progression.DailyQuests;

public sealed class DailyQuestsWindowTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly IReadOnlyList<DailyQuest> _quests;

    public DailyQuestsWindowTests()
    {
        _game.LaunchPastTutorial();
        _quests = _game.DealQuests();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAFinishedQuestPaysAndOnlyOnceAndTheRowsBelowMoveUp()
    {
        // Only the middle quest is finished, so the tap on row 0 must pay nothing and the double
        // tap on row 1 must pay once. One balance check after the relaunch covers both.
        Finish(_quests[1]);
        var gems = ProfileManager.Instance.Gems;
        var rows = _game.Open<DailyQuestsWindow>().DailyQuestsItems;
        // The places are noted before the taps because the rows move: row 2 should end where row 1
        // stood.
        var (top, middle) = (rows[0].Y, rows[1].Y);

        _game.Finger.Tap(rows[0].CollectButton);
        _game.Finger.DoubleTap(rows[1].CollectButton);
        _game.Wait(1);

        Assert.Contains(Localizer.Format("PopupGiftGems", _quests[1].RewardAmount), _game.Texts());
        Assert.Equal((top, false, middle), (rows[0].Y, rows[1].Active, rows[2].Y));

        _game.Relaunch();
        Assert.Equal(gems + _quests[1].RewardAmount, ProfileManager.Instance.Gems);
        Assert.DoesNotContain(DailyQuestsManager.Instance.GetAllQuests(), quest => quest.Type == _quests[1].Type);
    }

    [Fact]
    public void TheLastRewardLeavesAPictureUntilMidnightBringsNewQuests()
    {
        _quests.ToList().ForEach(Finish);
        var window = _game.Open<DailyQuestsWindow>();
        var allDone = Localizer.Get("DailyQuestsDoneTitle");
        foreach (var row in window.DailyQuestsItems)
        {
            // Checked before each tap, so the text may appear only after the last reward is taken.
            Assert.DoesNotContain(allDone, _game.Texts(window));
            _game.Finger.Tap(row.CollectButton);
            _game.Wait(1);
        }

        Assert.Contains(allDone, _game.Texts(window));

        _game.Close(window);
        _game.Clock.Advance(TimeSpan.FromDays(1));
        // Opening shows the same window object again, so the old reference and its rows can still
        // be checked.
        _game.Open<DailyQuestsWindow>();
        Assert.DoesNotContain(allDone, _game.Texts(window));
        // These rows faded out and moved when collected. They must come back opaque and tappable,
        // and the distinct heights below show that none lies on another.
        Assert.All(window.DailyQuestsItems, row => Assert.True(row is { Active: true, Alpha: 1, AcceptsInput: true }));
        Assert.Equal(_quests.Count, window.DailyQuestsItems.DistinctBy(row => row.Y).Count());
    }

    [Fact]
    public void ReopeningWhileARowFadesKeepsTheQuestThatTakesItsPlace()
    {
        Finish(_quests[0]);
        var window = _game.Open<DailyQuestsWindow>();
        _game.Finger.Tap(window.DailyQuestsItems[0].CollectButton);

        // There is no wait after the tap, so the window closes while the row is still fading. The
        // late end of that fade must not hide the quest now shown in row 0.
        window.HideWindow();
        WindowsController.Show<DailyQuestsWindow>();
        _game.Wait(1);

        Assert.Contains(_quests[1].GetInfo(), _game.Texts(window.DailyQuestsItems[0]));
    }

    [Fact]
    public void AReplacedQuestIsShownAndCannotBeReplacedAgain()
    {
        var window = _game.Open<DailyQuestsWindow>();
        var (row, before) = (window.DailyQuestsItems[0], _quests[0].GetInfo());
        _game.Wait(0.1);

        _game.Finger.Tap(row.RefreshButton);
        // Refresh changes the quest in place, so the same index now gives the new text. The second
        // tap must leave that text alone.
        var after = _quests[0].GetInfo();
        _game.Finger.Tap(row.RefreshButton);

        Assert.NotEqual(before, after);
        Assert.Contains(after, _game.Texts(row));
        _game.Relaunch();
        var rows = _game.Open<DailyQuestsWindow>().DailyQuestsItems;
        Assert.Equal((false, true), (rows[0].RefreshButton.Active, rows[1].RefreshButton.Active));
    }

    [Fact]
    public void TheFriendsRowTakesTheFirstQuestsPlaceAndBadgeOnlyWhileItIsThere()
    {
        Finish(_quests[0]);
        Assert.True(DailyQuestsManager.Instance.HaveCompletedQuests());

        // The finished first quest is still unpaid, but once the friends row covers it the player
        // cannot collect it, so it must stop counting for the badge.
        _game.LogIn();
        _game.Close(_game.Open<DailyQuestsWindow>());
        Assert.False(DailyQuestsManager.Instance.HaveCompletedQuests());

        Finish(_quests[1]);
        Assert.True(DailyQuestsManager.Instance.HaveCompletedQuests());
        var window = _game.Open<DailyQuestsWindow>();
        var (rows, middle) = (window.DailyQuestsItems, window.DailyQuestsItems[1].Y);
        _game.Finger.Tap(rows[1].CollectButton);
        _game.Wait(1);

        Assert.Equal(middle, rows[2].Y);
        Assert.DoesNotContain(_quests[0].GetInfo(), _game.Texts(window));
    }

    [Fact]
    public void TheCountdownTicks()
    {
        var window = _game.Open<DailyQuestsWindow>();
        var before = _game.Texts(window);

        _game.Wait(1);

        // Removing the earlier texts leaves only what changed within the second, and Single
        // demands that this is the countdown alone.
        Assert.Matches(@"\d\d:\d\d:\d\d", Assert.Single(_game.Texts(window).Except(before)));
    }

    /// <summary>
    /// Reports the whole target as one action, so a single call completes a quest whatever its
    /// size.
    /// </summary>
    private static void Finish(DailyQuest quest) => DailyQuestsManager.Instance.CompleteAction(quest.Type, quest.FullProgress);
}
