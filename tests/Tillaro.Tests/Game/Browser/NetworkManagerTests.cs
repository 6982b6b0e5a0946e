/*
 * Checks the client's request queue against a test server: what is sent, in which order, and what
 * each caller is told. The game is launched first, then a test prepares answers, queues calls and
 * runs frames until the client is idle. Callbacks write into one list of outcomes, either the
 * answer's code or "error", so its order shows the order in which callers were answered. Calls
 * without a prepared answer succeed with code 200.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Net;
using Tillaro.Game.Social.Ads;

namespace Tillaro.Tests.Game.Browser;

public sealed class NetworkManagerTests : BrowserTest
{
    /// <summary>
    /// The number and the message together mean a lost session. The same number with another
    /// message is an ordinary error, as a case below shows.
    /// </summary>
    private const string LostSession = """{"index":423,"message":"Unknown unicorn"}""";

    private readonly List<string> _outcomes = [];

    public NetworkManagerTests() => Launch();

    [Fact]
    public void RequestsGoOutOneAtATimeWithTheirMethodsAndEscapedValues()
    {
        Server.Answer("php", """{"delay":45}""");
        Client.Login(LoginType.LoginWithoutCreateProfile, Note);
        Client.UpdateProfile("""{"name":"Жёлудь"}""");
        Client.GetReceivedTickets(20, 0);
        Client.ConfirmTicket("5&admin=1");
        Client.GetInterstitialTimer();
        // Five calls have been made but only the first has left. The others wait for its answer.
        Assert.Equal(1, Client.RequestsSent);
        PlayUntilIdle();

        TestServer.Request[] expected =
        [
            new(
                "POST",
                "/api/accounts.getAccount?okid=7&oksessionkey=k3y%2Fwith%26odd%3Dsigns&oksecret=" + TestPage.Signature,
                "application/json",
                ""),
            new("POST", "/api/profile.updateProfile", "application/json", """{"name":"Жёлудь"}"""),
            new("GET", "/api/tickets.listReceivedTickets?skip=20&", null, ""),
            new("GET", "/api/tickets.confirmTicketOk?ticketId=5%26admin%3D1", null, ""),
            new("GET", "/cindral_int_timeout.php", null, ""),
            new("GET", "/api/profile.getProfile", null, ""),
        ];
        Assert.Equal(expected, Server.Requests);
        Assert.Equal(45, AdsManager.Instance.InterstitialTimer);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(401)]
    public void ALostSessionIsRepairedAndTheQueueSentAgainInOrder(int status)
    {
        // This answer is used up by the first try, so the repeated setProfile gets an ordinary
        // one.
        Server.Answer("setProfile", LostSession, status);
        Server.Answer("getAccount", """{"unicorn":"fresh-t0ken"}""");
        Client.CreateProfile(Note);
        Client.SetProfile("{}", Note, NoteError);
        Client.ReleaseTicket("3");
        PlayUntilIdle();

        // The client logs in and loads the profile before it repeats the failed request, and
        // releaseTicket keeps its place behind it.
        Assert.Equal("createProfile setProfile getAccount getProfile setProfile releaseTicket", Server.Calls);
        // The caller of setProfile hears only of the second try. The ticket's release has no
        // callback, so there are two entries.
        Assert.Equal(["200", "200"], _outcomes);
        Assert.Equal("fresh-t0ken", Client.Unicorn);
        AssertNotLogged("fresh-t0ken", TestPage.Signature);
    }

    [Fact]
    public void ASessionThatStaysLostFailsTheRequestInsteadOfLooping()
    {
        // Enough lost sessions for ten rounds, so a client that kept repairing would show more
        // calls than the single repair expected below.
        for (var i = 0; i < 10; i++)
            Array.ForEach(["setProfile", "getAccount", "getProfile"], call => Server.Answer(call, LostSession));

        Client.SetProfile("{}", Note, NoteError);
        Client.CreateProfile(Note);
        PlayUntilIdle();

        Assert.Equal("setProfile getAccount getProfile setProfile createProfile", Server.Calls);
        Assert.Equal(["error", "200"], _outcomes);
    }

    [Theory]
    [InlineData(200, """{"profileData":{}}""", "200")]
    [InlineData(200, """{"index":85}""", "85")]
    [InlineData(404, """{"index":85}""", "85")]
    [InlineData(500, """{"profileData":{}}""", "error")]
    [InlineData(403, """{"index":423,"message":"Banned"}""", "error")]
    [InlineData(200, "<html>Please sign in to the hotel's network</html>", "error")]
    public void OnlyARealAnswerCountsAsOneAndTheQueueGoesOn(int status, string body, string outcome)
    {
        Server.Answer("getProfile", body, status);
        // A 404 whose body has an index still counts as an answer with that index, while a 500 is
        // an error even with a good body.
        Client.GetProfile(Note, NoteError);
        Client.CreateProfile(Note);
        PlayUntilIdle();
        Assert.Equal([outcome, "200"], _outcomes);
    }

    [Fact]
    public void ASilentServerDoesNotStallTheQueue()
    {
        Server.Answer("getProfile", "", TestServer.Silence);
        // The short limit is in force only while the first request is made. It is set back before
        // the second, which must not time out on a slow machine.
        Settings.requestTimeout = 0.1f;
        Client.GetProfile(Note, NoteError);
        Settings.requestTimeout = 60;
        Client.CreateProfile(Note);
        PlayUntilIdle();
        Assert.Equal(["error", "200"], _outcomes);
    }

    [Fact]
    public void TheReplyToARequestFromBeforeAResetIsDropped()
    {
        Client.GetProfile((_, _) => _outcomes.Add("stale"));
        // The request must have reached the server before the reset, or there would be no late
        // reply to drop. No frame runs meanwhile, so the client cannot take the reply in early.
        Assert.True(SpinWait.SpinUntil(() => Server.Requests.Count == 1, TimeSpan.FromSeconds(60)));
        Client.Reset();
        // Two requests, so that a late reply taken for the first one's answer would upset the
        // outcomes.
        Client.CreateProfile(Note);
        Client.CreateProfile(Note);
        PlayUntilIdle();
        Assert.Equal(["200", "200"], _outcomes);
    }

    [Theory]
    [InlineData(OkApplicationType.QA, "qa/api/tickets.listReceivedTickets?limit=5&")]
    [InlineData(OkApplicationType.Prod, "prod/api/tickets.listReceivedTickets?limit=5&")]
    [InlineData((OkApplicationType)9, "/api/tickets.listReceivedTickets?limit=5&")]
    public void TheEnvironmentChoosesTheServer(OkApplicationType environment, string url)
    {
        (Settings.applicationType, Settings.QAServerApiPath, Settings.ProdServerApiPath) = (environment, "qa", "prod");
        // A skip of 0 is left out of the address. An environment outside the known ones gives an
        // address with no server in front.
        Assert.Equal(url, HTTPRequestHelper.GetUrlGetReceivedTickets(0, 5));
    }

    private void Note(string response, int code) => _outcomes.Add($"{code}");

    private void NoteError(Exception failure) => _outcomes.Add("error");
}
