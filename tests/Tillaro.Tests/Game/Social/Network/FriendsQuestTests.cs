/*
 * Follows the friends quest from its progress text to its reward, its save and its disappearance,
 * and checks how it affects the badge for completed quests. Most tests start logged in, deal the
 * daily quests and open their window; OpenAt sets up a chosen stage and number of friends. The
 * last test covers the separate report of a grown friend count.
 */
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;
using static Tillaro.Tests.Game.Social.Network.ScriptedNetwork;

namespace Tillaro.Tests.Game.Social.Network;

public sealed class FriendsQuestTests : SocialTest
{
    [Fact]
    public void InvitingNeighboursEarnsTheFirstStageWhichPaysInPuzzleParts()
    {
        LaunchLoggedIn();
        Game.DealQuests();
        var start = Social.FriendsCount;
        var window = Game.Open<DailyQuestsWindow>();
        Assert.Contains($"{start}/{start + 3}", Game.Texts(window));
        // The quest still lacks three friends, so this tap must neither pay nor complete anything.
        Game.Finger.Tap(window.FacebookQuestItem.CollectButton);
        Game.Close(window);
        Assert.False(DailyQuestsManager.Instance.HaveCompletedQuests());

        var gifts = Game.Open<GiftsWindow>();
        Game.Finger.Tap(gifts.InviteButton);
        // Confirming the picker accepts the invitations, which lifts the friend count to the
        // target of start + 3.
        Game.ConfirmPicker();
        Game.Close(gifts);
        Assert.True(DailyQuestsManager.Instance.HaveCompletedQuests());

        var (gems, boxes) = (Profile.Gems, PuzzleManager.Instance.BoxCount);
        Game.Open<DailyQuestsWindow>();
        Assert.Contains($"{start + 3}/{start + 3}", Game.Texts(window));
        Game.Finger.Tap(window.FacebookQuestItem.CollectButton);

        // The first stage pays four boxes and leaves the gems as they were.
        Assert.Equal((gems, boxes + 4), (Profile.Gems, PuzzleManager.Instance.BoxCount));
        Assert.Equal(["FacebookQuestCompleted_1"], Network.Events);
        Assert.Contains("FacebookQuestCompleted_1", Game.AnalyticsEvents);
    }

    [Fact]
    public void HammeringTheButtonCollectsOnlyWhatWasEarnedAndThatIsSaved()
    {
        // The 31 friends suffice for stage 1 but are one short of the 32 that stage 2 asks for. Of
        // the 30 taps only one may pay, so progress goes from 1 to 2 and the gems grow by 100
        // once.
        var row = OpenAt(stage: 1, friends: 31).FacebookQuestItem;
        // The position is read once, so the taps keep landing on the same spot whatever the row
        // does after the first reward.
        var (gems, button) = (Profile.Gems, row.CollectButton.WorldPosition);
        for (var taps = 0; taps < 30; taps++)
            Game.Finger.Tap(button);

        Assert.Contains("31/32", Game.Texts(row));
        // The values are read from the save and not from the running profile, so a reward held
        // only in memory would fail.
        var saved = Game.ReadSave("profile");
        Assert.Equal((2, gems + 100), ((int?)saved["facebookQuestProgress"], (int?)saved["gems"]));
    }

    [Fact]
    public void AfterTheLastStageTheRowLeavesForGood()
    {
        var window = OpenAt(stage: 5, friends: 112);
        // Remembered because the second daily quest has to end up at this height once the friends
        // row is gone.
        var top = window.FacebookQuestItem.Y;
        // The second tap must not pay again or push the progress beyond 6.
        Game.Finger.DoubleTap(window.FacebookQuestItem.CollectButton);
        Game.Wait(1);
        Assert.Equal((6, top), (Profile.FacebookQuestProgress, window.DailyQuestsItems[1].Y));

        Game.Close(window);
        Game.Open<DailyQuestsWindow>();
        Assert.Equal((false, true), (window.FacebookQuestItem.Active, window.DailyQuestsItems[0] is { Active: true, Alpha: 1 }));
    }

    [Fact]
    public void TheFirstQuestCountsForTheBadgeOnlyWhileItCanBeSeen()
    {
        Game.LaunchPastTutorial();
        var first = Game.DealQuests()[0];
        first.ConfirmAction(first.FullProgress);
        Assert.True(DailyQuestsManager.Instance.HaveCompletedQuests());

        // Logging in takes the first daily quest out of sight, so although it is complete it no
        // longer counts for the badge.
        Game.LogIn();
        Assert.False(DailyQuestsManager.Instance.HaveCompletedQuests());
    }

    [Fact]
    public void OnlyAGrownCircleIsReported()
    {
        LaunchLoggedIn();
        // A stored amount two below the real one makes the growth 2. The first check reports it
        // and the second must find no difference left.
        Profile.FacebookFriendsAmount = Social.FriendsCount - 2;
        Social.CheckFrindsDelta();
        Social.CheckFrindsDelta();

        Assert.Equal(["FacebookFriendAmountChanged friendsAdded=2"], Network.Events);
    }

    private DailyQuestsWindow OpenAt(int stage, int friends)
    {
        // The friend list is fetched during login, so its reply must be set first. The profile
        // fields are set after the launch, which provides the profile, and before the window that
        // shows them is opened.
        Network.Replies[FriendsPath] = Friends(friends);
        LaunchLoggedIn();
        (Profile.FacebookQuestInitialized, Profile.FacebookStartFriendAmount, Profile.FacebookQuestProgress) = (true, 12, stage);
        Game.DealQuests();
        return Game.Open<DailyQuestsWindow>();
    }
}
