/*
 * Runs the loading stages that talk to the server against lined-up HTTP replies, and checks the
 * calls made, the parts kept and the failure reported. Replies are queued first, because Load
 * boots the game and plays it to its end, in the main scene or in a failure.
 */
using Tillaro.Game.Core.Loading;
using Tillaro.Game.Scenes;

namespace Tillaro.Tests.Game.Browser;

public sealed class ServerStagesTests : BrowserTest
{
    /// <summary>
    /// Sent with 404 or with 200, this body leads the game to create a profile.
    /// </summary>
    private const string NoProfile = """{"index":85}""";

    [Fact]
    public void TheUsualStartLeavesPageAndServerAlone()
    {
        Game.Launch().Wait(3);
        Assert.Empty(Page.Scripts);
        Assert.Equal(0, Client.RequestsSent);
    }

    [Fact]
    public void ANewPlayerGetsAProfileOnTheServerAndItsPartsAreKept()
    {
        // Replies to one call are used in order: the first getProfile finds nothing, and the one
        // after setProfile gets the finished profile.
        Server.Answer("getProfile", NoProfile, 404);
        Server.Answer("getProfile", """{"profileData":{"profile":{"gems":3},"loginbonuses":[],"loginBonus":{}}}""");
        Load();

        Assert.IsType<MainScene>(App.Stage.Scene);
        Assert.Equal("getAccount getProfile getAccount createProfile setProfile getProfile", Server.Calls);
        // Index 4 is setProfile, the fifth of the calls above.
        Assert.Equal(
            """{"profileData":{"profile":{},"slots":{},"upgrades":{},"puzzles":{},"daily_quests":{},"loginBonus":{}},"""
                + "\"publicProfileData\":{}}",
            Server.Requests[4].Body);

        // "slots" is missing from the reply, so it reads null both before and after the clearing.
        string[] keys = ["profile", "loginbonuses", "slots"];
        Assert.Equal(["""{"gems":3}""", "[]", null], keys.Select(App.Preferences.GetString));
        DownloadController.ClearLocalSaves();
        Assert.Equal(["", "", null], keys.Select(App.Preferences.GetString));
    }

    [Theory]
    [InlineData("getAccount", 503, "", "LoginOnServer: HTTP 503")]
    [InlineData("getAccount", 200, $$"""{"index":9,"message":"Bad {{TestPage.Signature}}"}""", "Bad ***")]
    [InlineData("getProfile", 200, """{"profileData":5}""", "profileData")]
    [InlineData("getProfile", 200, NoProfile, "has not kept")]
    public void AnErrorOrAnUnexpectedReplyFailsTheLoading(string call, int status, string body, string reason)
    {
        Server.Answer(call, body, status);
        // Queued twice because getProfile is asked again after a profile is created. With the same
        // empty reply both times, the loading stops with "has not kept".
        Server.Answer(call, body, status);
        Load();

        // Assert.Single also proves that the failure was reported once and not repeated.
        Assert.Contains(reason, Assert.Single(Game.Device.Failures));
        Assert.Empty(Game.Disk.List("data"));
    }

    private void Load()
    {
        Boot(LoadingStage.LoginOnServer, LoadingStage.GetProfile);
        // Waiting for either end lets a failed loading reach the asserts as well.
        PlayUntil(() => App.Stage.Scene is MainScene || Game.Device.Failures.Count > 0);
    }
}
