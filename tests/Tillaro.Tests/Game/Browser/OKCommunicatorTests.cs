/*
 * Checks the game's social features against a scripted host page and a test server. The page is
 * driven by small scripts that set its friends, make a call fail or answer a dialog, and its
 * recorded calls and dialogs are read back as text. LogIn comes first in each test, since it
 * supplies the friends and launches the game; frames or waits then carry the replies through.
 * Several tests end by making sure that no secret reached the logs.
 */
using System.Security.Cryptography;
using System.Text;
using System.Web;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Browser;

public sealed class OKCommunicatorTests : BrowserTest
{
    private readonly List<bool> _friendsReplies = [];

    [Fact]
    public void LoggingInBringsThePlayerAndFriendsWhateverTheirIdsAndLogsNoSecret()
    {
        // Ids have to stay text: "012" would lose its zero as a number, 98765432109876543 is above
        // 2^53 and would be rounded by a script, and the last one has characters that would end a
        // call if it were pasted into code.
        LogIn("['11', '012', '98765432109876543', '1]});friends=0;//']");

        Assert.Equal((true, "Farmer 7"), (Social.IsLoggedIn, Social.PlayerProfile?.Name));
        Assert.Equal(["11", "012", "98765432109876543", "1]});friends=0;//"], Social.GetAllFriends().Select(friend => friend.Id));
        Assert.Equal("GENDER, PIC128X128, FIRST_NAME, LAST_NAME", Page.Run("calls[0].fields"));
        Assert.Equal((TestPage.SessionKey, null), (Social.GetParam("SESSION_KEY"), Social.GetParam("2")));
        AssertNotLogged(TestPage.SessionKey, TestPage.SessionSecret, TestPage.Signature);
    }

    [Fact]
    public void ManyFriendsAreFetchedInPacedGroupsAndReportedOnce()
    {
        LogIn();
        // The calls made by logging in are dropped, so that the counts below begin at 0.
        Page.Run("calls = []; friends = Array.from({ length: 650 }, (_, i) => i + 1)");
        Social.GetAppFriends();

        // The waits run only when ToList goes through the sequence. The first call fetches the
        // list and each second after that allows three more: 1, 4, 7, then 8, because 650 friends
        // make six groups of 100 and one of 50.
        var made = Enumerable.Range(0, 4).Select(second =>
        {
            Game.Wait(second == 0 ? 0.5 : 1.02);
            return Page.Run("calls.length");
        });
        Assert.Equal(["1", "4", "7", "8"], made.ToList());
        Assert.Equal("100,100,100,100,100,100,50", Page.Run("calls.slice(1).map(call => call.uids.length).join()"));
        Assert.Equal((650, true), (Social.FriendsCount, Assert.Single(_friendsReplies)));
    }

    [Theory]
    [InlineData(0, 0, true, 0)]
    [InlineData(150, 1, false, 2)]
    [InlineData(150, 2, false, 2)]
    public void AFriendsRequestIsAlwaysAnsweredAndNeverWithHalfOfThem(int friends, int failingCall, bool success, int known)
    {
        LogIn();
        // 150 friends need the list and two groups. If a call fails, the two friends known from
        // logging in remain, not the 100 of a finished group.
        Page.Run($"calls = []; friends = Array.from({{ length: {friends} }}, (_, i) => i + 1); failingCall = {failingCall}");
        Social.GetAppFriends();
        Game.Wait(3);

        Assert.Equal((success, known), (Assert.Single(_friendsReplies), Social.FriendsCount));
        AssertNotLogged(TestPage.SessionKey);
    }

    [Fact]
    public void ALikeGoesThroughThePagesDialogWhileCallsAreLeft()
    {
        LogIn();
        var likes = new List<string>();
        SocialInterface.OnLikeSuccess += (slot, ids) => likes.Add($"{slot}: {string.Join(' ', ids)}");
        Social.SendLikeRequest(4);
        Game.Wait(3);
        // Taking the dialog off the page's list lets the count at the end show that no second one
        // was opened.
        Assert.Contains(Page.Run("dialogs.pop()"), Enumerable.Range(1, 4).Select(i => Localizer.Get($"Promo/OKLikeMessage{i}")));

        // The cancelled answer must add no like, so only the second leaves an entry. With no calls
        // left, the next request must show the limit window instead of a dialog.
        Page.Run("answer('showNotification', 'cancel', ''); answer('showNotification', 'ok', '11,12'); callsLeft = 0");
        Game.Step();
        Assert.Equal(["4: 11 12"], likes);

        Social.SendLikeRequest(4);
        Game.WaitFor<OKLikeLimitWindow>();
        Assert.Equal("0", Page.Run("dialogs.length"));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void AGiftIsATicketFollowedByANotificationSignedOverWhatItCarries(string language)
    {
        LogIn();
        Localizer.CurrentLanguage = language;
        (Settings.OKDevPublic, Settings.OKDevSecret) = ("PUBLIC", "app-s3cret");
        var text = Localizer.Get("Promo/OKGiftMessage");
        // What is signed: the parameters sorted by name, joined without separators and unescaped,
        // with the secret at the end. The text is part of it, so a Russian text tests the UTF-8
        // bytes too.
        var source = $"application_key=PUBLICformat=jsonmethod=notifications.sendSimpletext={text}uid=12app-s3cret";
        var signature = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));
        Server.Answer("sendTicketOk", """{"receiverOk":"12"}""");
        // The server repeats the signature and the secret in its reply. The wait below ends once
        // that reply is in the log, so the last assertion shows that both were taken out of it.
        Server.Answer("do", $"Expected {signature} by app-s3cret, thank you");

        Social.SendGiftRequest("12");
        PlayUntil(() => Game.DebugLog.Any(entry => entry.Message.EndsWith("thank you", StringComparison.Ordinal)));

        Assert.Equal(
            new TestServer.Request(
                "POST",
                "/api/tickets.sendTicketOk?receiverOk=12",
                "application/json",
                """{"ticketHead":"Gift","ticketCallback":false,"ticketPayload":{"senderId":"7","senderName":"Farmer 7"}}"""),
            Server.Requests[0]);
        Assert.Equal(
            $"/fb.do?application_key=PUBLIC&format=json&method=notifications.sendSimple&text={text}&uid=12&sig={signature}",
            HttpUtility.UrlDecode(Server.Requests[1].Url));
        // Friend 12 has just had a gift and is left out, which leaves 11.
        Assert.Equal(["11"], Social.GetAvaliableToSendFriends()?.Select(friend => friend.Id));
        AssertNotLogged(signature, "app-s3cret");
    }

    [Fact]
    public void ReceivedTicketsArePagedInAndUsedUpWhenOpened()
    {
        LogIn();
        static string Tickets(int first, int count) => "[" + string.Join(',', Enumerable.Range(first, count).Select(id =>
            $$$"""{"ticketId":{{{id}}},"ticketPayload":{"senderId":"11","senderName":"Ann"}}""")) + "]";
        // Twenty tickets fill the page that was asked for, so the client goes on with skip=20. The
        // three that follow do not fill theirs, and the paging ends with 23.
        Server.Answer("listReceivedTickets", Tickets(1, 20));
        Server.Answer("listReceivedTickets", Tickets(21, 3));
        Client.GetReceivedTickets(0, 20);
        PlayUntilIdle();
        Assert.Equal((23, "Ann"), (Social.GetAllGifts().Count, Social.GetAllGifts()[0].FriendName));
        Assert.Contains("skip=20&", Server.Requests[1].Url);

        // The last gift, index 22, is the ticket with id 23. The two listings are skipped below,
        // which leaves its confirmation and then its release.
        Social.OpenGift(Social.GetAllGifts()[22]);
        PlayUntilIdle();
        Assert.Equal(
            ["/api/tickets.confirmTicketOk?ticketId=23", "/api/tickets.releaseTicket?ticketId=23"],
            Server.Requests.Skip(2).Select(request => request.Url));
    }

    /// <summary>
    /// The friends are set before the launch because logging in already fetches them. The listener
    /// is added only afterwards, so the replies it collects belong to the test's own requests.
    /// </summary>
    private void LogIn(string friends = "['11', '12']")
    {
        Page.Run("friends = " + friends);
        Launch();
        Game.Wait(5);
        SocialInterface.OnGetFriendsRequest += _friendsReplies.Add;
    }
}
