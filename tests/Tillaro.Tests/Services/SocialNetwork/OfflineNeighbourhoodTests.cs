/*
 * Tests the simulated neighbourhood behind the social interface: what elapsed days bring, who can
 * be invited, and how a damaged save is handled. Time passes either between launches or while the
 * game runs, and requests are answered only after a wait, so counts are read once the
 * neighbourhood has settled.
 */
using Tillaro.Game.Social.Network;
using Tillaro.Tests.Game.Social.Network;

namespace Tillaro.Tests.Services.SocialNetwork;

public sealed class OfflineNeighbourhoodTests : SocialTest
{
    [Fact]
    public void EachDayBringsGiftsNewcomersAndHigherScoresButMovingTheClockDoesNot()
    {
        LaunchLoggedIn();
        var (gifts, scores) = (Social.GetAllGifts().Count, Social.GetAllFriends().Sum(friend => friend.Rating));
        var friends = Invite();
        // A second invitation on the same day finds nobody new.
        Assert.Equal(friends, Invite());

        Relaunch(TimeSpan.FromDays(1));
        Assert.Equal(2 * gifts, Social.GetAllGifts().Count);
        // The first sum predates the invitation, so only the first six friends are compared and
        // newcomers further down cannot account for the rise.
        Assert.True(Social.GetAllFriends().Take(6).Sum(friend => friend.Rating) > scores);
        Assert.True(Invite() > friends);

        // Sets the clock directly and relaunches with no time away, so the five days must bring no
        // gifts.
        Game.Clock.UtcNow += TimeSpan.FromDays(5);
        Relaunch();
        Assert.Equal(2 * gifts, Social.GetAllGifts().Count);

        Relaunch(TimeSpan.FromDays(300));
        // Even 300 days leave at most ten gifts waiting.
        Assert.InRange(Social.GetAllGifts().Count, 2 * gifts + 1, 10);
    }

    [Fact]
    public void EnoughDifferentNeighboursMoveInToFinishTheFriendsQuest()
    {
        LaunchLoggedIn();
        for (var day = 0; day < 20; day++)
        {
            Invite();
            Game.Clock.Advance(TimeSpan.FromDays(1));
        }

        var friends = Social.GetAllFriends();
        Assert.True(friends.Count > FacebookDailyQuestItem.Stages[^1].FriendsAmount + 6);
        Assert.Distinct(friends.Select(friend => friend.Name));

        // Pictures are compared by their pixels, so two neighbours with the same face would leave
        // fewer than twenty entries.
        var faces = new HashSet<string>();
        SocialInterface.OnGetFriendAvatar += (picture, _) => faces.Add(Convert.ToBase64String(picture.Pixels));
        friends[..20].ForEach(friend => Social.GetUserAvatar(friend.Id));
        Game.WaitForNeighbourhood();
        Assert.Equal(20, faces.Count);
    }

    [Fact]
    public void NewcomersWhoArriveWhileThePickerIsOpenAreNotInvited()
    {
        LaunchLoggedIn();
        var friends = Invite();
        Social.InviteFriend();

        Game.Clock.Advance(TimeSpan.FromDays(1));
        // Asks for the friends again with a day gone by while the picker is still open, then
        // closes it without choosing; the count must not move.
        Social.GetAppFriends();
        Game.WaitForNeighbourhood();
        Game.Finger.Tap(Game.WaitForOverlay<FriendPicker>().CloseButton);
        Game.WaitForNeighbourhood();

        Assert.Equal(friends, Social.FriendsCount);
    }

    /// <summary>
    /// The first text breaks off and does not parse; the second is valid JSON with no list where
    /// one is needed.
    /// </summary>
    [Theory]
    [InlineData("{\"friends\": [1, 2")]
    [InlineData("{\"friends\": null}")]
    public void ADamagedFileIsKeptAndTheNeighbourhoodStartsAfresh(string text)
    {
        Game.Disk.WriteText("neighbourhood.json", text);
        LaunchLoggedIn();

        Assert.NotEmpty(Social.GetAllFriends());
        var kept = Game.Disk.Paths.Where(path => path.StartsWith("neighbourhood.json.damaged-", StringComparison.Ordinal));
        Assert.Equal([text], kept.Select(Game.Disk.ReadText));
    }

    /// <summary>
    /// Returns the total number of friends afterwards, not how many were added.
    /// </summary>
    private int Invite()
    {
        Social.InviteFriend();
        Game.ConfirmPicker();
        return Social.FriendsCount;
    }
}
