/*
 * Checks how the player's score is kept with the network and how the rating window shows it. A
 * null reply for the scores path stands for an unknown score, and removing or replacing it lets
 * the score arrive later. The first test follows points through logouts and restarts; the second
 * fills an open window.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Social.Network;
using static Tillaro.Tests.Game.Social.Network.ScriptedNetwork;

namespace Tillaro.Tests.Game.Social.Network;

public sealed class RatingTests : SocialTest
{
    /// <summary>
    /// Evaluated anew at each use over everything sent so far, so relaunches add to it.
    /// </summary>
    private IEnumerable<string> Posts => Network.Sent.Where(line => line.StartsWith("POST", StringComparison.Ordinal));

    [Fact]
    public void PointsEarnedBeforeTheScoreIsKnownAreAddedToItAndNeverReplaceIt()
    {
        LaunchLoggedIn();
        Social.IncreasePlayerRating();
        Social.IncreasePlayerRating();
        Social.Logout();
        // This point is earned while logged out and the next one while the score is unknown, so
        // neither is posted. They are kept offline, and once the score of 2 arrives, 2 + 2 gives
        // the 4 posted below.
        Social.IncreasePlayerRating();

        Network.Replies[ScoresPath] = null;
        Game.LogIn();
        Social.IncreasePlayerRating();
        Assert.Equal(["POST /me/scores score=1", "POST /me/scores score=2"], Posts);

        Network.Replies.Clear();
        Relaunch();
        Assert.Equal("POST /me/scores score=4", Posts.Last());
        Relaunch();
        Assert.Equal((4, 0), (Social.PlayerProfile?.Rating, Profile.GetOfflineRating()));
    }

    [Fact]
    public void TheWindowFillsWhenScoresArriveWithTheBestFirstAndThePlayerMarked()
    {
        Network.Replies[ScoresPath] = null;
        LaunchLoggedIn();
        Game.Finger.Tap(Game.Open<GiftsWindow>().RatingButton);
        var window = Game.WaitFor<RatingWindow>();
        Assert.Contains(Localizer.Get("NoAdText"), Game.Texts(window));

        // The stranger has the highest score but is not a friend, so no row may appear for it. The
        // rest are sorted 9, 5, 2, which puts the player, 1000, in the middle.
        Network.Replies[ScoresPath] = Listing(Score("1001", 2), Score("1000", 5), Score("1003", 9), Score("stranger", 99));
        FBCommunicator.Instance.GetFriendsRating();
        Game.Step();

        var backs = SpriteConfig.Instance.ratingComponent;
        Assert.Equal(
            [("1003", backs.friendBack), ("1000", backs.playerBack), ("1001", backs.friendBack)],
            window.RatingList.Rows.Select(row => (row.FriendId, row.BackImage.Sprite!)));
        Assert.DoesNotContain(Localizer.Get("NoAdText"), Game.Texts(window));
    }

    /// <summary>
    /// Three braces mark the interpolation because the JSON itself ends with two.
    /// </summary>
    private static string Score(string id, int score) => $$$"""{"score":{{{score}}},"user":{"id":"{{{id}}}"}}""";
}
