/*
 * Pins down the traffic between the social layer and the network: which requests go out, in what
 * order and form, and what their replies may change. Replies are put into the scripted network by
 * path, the game is logged in or a social call is made, and the test then reads the recorded
 * requests or the events raised. Paths without a scripted reply are answered by the offline
 * neighbourhood.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Social.Network;
using Tillaro.Services.SocialNetwork;
using static Tillaro.Tests.Game.Social.Network.ScriptedNetwork;

namespace Tillaro.Tests.Game.Social.Network;

public sealed class FBCommunicatorTests : SocialTest
{
    /// <summary>
    /// The error and cancelled replies carry a valid list of one friend, so only the flag can make
    /// them fail. The null under "none" is itself a scripted answer: the callback receives null,
    /// which differs from having no entry for the path.
    /// </summary>
    private static readonly Dictionary<string, SocialReply?> _badReplies = new()
    {
        ["none"] = null,
        ["error"] = Friends(1) with { Error = "down" },
        ["cancelled"] = Friends(1) with { IsCancelled = true },
        ["empty"] = new(),
        ["not JSON"] = new("<html>"),
        ["not an object"] = new("[1]"),
        ["wrong kinds"] = new("""{"id":7,"to":{},"data":[{"id":7,"user":1}]}"""),
    };

    public static TheoryData<string> BadReplies => [.. _badReplies.Keys];

    [Fact]
    public void ALoginAndEveryLaterStartFetchGiftsProfileFriendsAndScores()
    {
        // This is the order after a fresh login. On a later start the first two change places, so
        // the profile is asked for before the gifts.
        string[] chain = ["GET me/apprequests", "GET /1000", "GET me/friends?fields=id,name", "GET tillaro/scores"];
        LaunchLoggedIn();
        Assert.Equal(chain, Network.Sent);

        Network.Sent.Clear();
        Relaunch();
        // The relaunched game is already logged in, so these two calls must add nothing: the four
        // requests of the start remain the whole list.
        Social.Init();
        Social.Login();
        Game.WaitForNeighbourhood();
        Assert.Equal([chain[1], chain[0], chain[2], chain[3]], Network.Sent);

        Social.Logout();
        Network.Sent.Clear();
        Relaunch();
        Assert.Empty(Network.Sent);
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void ABadReplyIsAFailureThatChangesNothing(string kind)
    {
        LaunchLoggedIn();
        // Taken before the bad replies are set, as the state that must survive them.
        var (friends, player, gifts) = (Social.GetAllFriends(), Social.PlayerProfile, Social.GetAllGifts().Count);
        var outcomes = new List<string>();
        SocialInterface.OnGetFriendsRequest += success => outcomes.Add($"friends {success}");
        SocialInterface.OnGetFriendsRatingRequest += success => outcomes.Add($"rating {success}");
        SocialInterface.OnGetGiftsRequest += success => outcomes.Add($"gifts {success}");
        SocialInterface.OnGiftSend += () => outcomes.Add("sent");
        SocialInterface.OnLikeSuccess += (_, _) => outcomes.Add("liked");
        SocialInterface.OnGetFriendAvatar += (_, _) => outcomes.Add("picture");
        string[] paths = [ProfilePath, FriendsPath, GiftsPath, ScoresPath, Picker, "1001/picture?width=225&height=225"];
        foreach (var path in paths)
            Network.Replies[path] = _badReplies[kind];

        FBCommunicator.Instance.GetPlayerProfile();
        FBCommunicator.Instance.GetAppRequests();
        Social.GetAppFriends();
        Social.SendAllGifts();
        Social.SendLikeRequest(0);
        Social.GetUserAvatar("1001");
        Game.WaitForNeighbourhood();

        // An empty reply to the gift request raises its failure event, while the other kinds leave
        // that event silent. The rating failure arrives although the test never asks for scores
        // itself. No kind may lead to "sent", "liked" or "picture".
        Assert.Equal([.. kind == "empty" ? ["gifts False"] : Array.Empty<string>(), "friends False", "rating False"], outcomes);
        // Comparing the friends who can still receive a gift with the full list also shows that
        // the failed SendAllGifts started no cooldown.
        Assert.Equal(friends, Social.GetAvaliableToSendFriends());
        Assert.Equal((player, gifts), (Social.PlayerProfile, Social.GetAllGifts().Count));

        // A failure must not block later attempts: the next good reply replaces the list with its
        // two friends.
        Network.Replies[FriendsPath] = Friends(2);
        Social.GetAppFriends();
        Game.WaitForNeighbourhood();
        Assert.Equal(2, Social.FriendsCount);
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(100, new[] { 50, 50 })]
    [InlineData(120, new[] { 50, 50, 20 })]
    public void RequestsThatAreNotGiftsAreDeletedInBatches(int count, int[] batches)
    {
        // The extra entries have an id but no "data", which is what sets them apart from the gift.
        // With 120 of them the batches hold 50, 50 and 20; with none, no batch is posted.
        Network.Replies[GiftsPath] = Listing([Gift("g"), .. Enumerable.Range(0, count).Select(i => $$"""{"id":"r{{i}}"}""")]);
        LaunchLoggedIn();

        var posts = Network.Sent.Where(line => line.StartsWith("POST / batch=", StringComparison.Ordinal));
        // Splitting at the equals sign leaves the JSON array as the second piece, which works
        // because these ids contain no such sign.
        Assert.Equal(batches, posts.Select(line => JsonNode.Parse(line.Split('=')[1])?.AsArray().Count ?? 0));
        Assert.Equal("g", Assert.Single(Social.GetAllGifts()).RequestId);
    }

    [Fact]
    public void OneGiftIsDeletedAloneAndSeveralTogetherAndNoIdCanChangeAnAddress()
    {
        // Two of the ids contain characters that have a meaning in an address. They must arrive
        // escaped, "a?b" as a%3Fb, so that they cannot turn into another path or a query.
        Network.Replies[GiftsPath] = Listing(Gift("me/scores"), Gift("7_1"), Gift("a?b"));
        LaunchLoggedIn();
        Network.Sent.Clear();

        // A single gift goes out as a plain DELETE. The two that remain share one batch, and the
        // second OpenAllGifts finds none left and sends nothing.
        Social.OpenGift(Social.GetAllGifts()[0]);
        Social.OpenAllGifts();
        Social.OpenAllGifts();
        Social.GetUserAvatar("me/friends#");
        Social.DeleteAllRatings();

        Assert.Equal(
            [
                "DELETE me%2Fscores",
                """POST / batch=[{"method":"DELETE","relative_url":"7_1"},{"method":"DELETE","relative_url":"a%3Fb"}]""",
                "GET me%2Ffriends%23/picture?width=225&height=225",
                "DELETE 1000/scores",
            ],
            Network.Sent);
    }

    /// <summary>
    /// Android gives the recipients as one string with commas, iOS as an array whose entries may be
    /// numbers: 12 is read as "12".
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, """{"to":"a,b,c"}""", new[] { "a", "b", "c" })]
    [InlineData(DevicePlatform.Android, """{"to":"a"}""", new[] { "a" })]
    [InlineData(DevicePlatform.IOS, """{"to":["a",12]}""", new[] { "a", "12" })]
    public void RecipientsAreReadAsThePlatformGivesThem(DevicePlatform platform, string reply, string[] expected)
    {
        LaunchLoggedIn();
        Game.Device.Platform = platform;
        Network.Replies[Picker] = new SocialReply(reply);
        var likes = new List<string>();
        // Ids reported for any slot but 4 are dropped, so a wrong slot fails the comparison as
        // well.
        SocialInterface.OnLikeSuccess += (slot, ids) => likes.AddRange(slot == 4 ? ids : []);

        Social.SendLikeRequest(4);
        // The scripted reply is posted to the dispatcher and does not arrive within the call, so
        // the game has to step once.
        Game.Step();

        Assert.Equal(expected, likes);
    }
}
