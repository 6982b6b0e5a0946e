/*
 * Checks both directions of the link between the game and its hosting page: the scripts that the
 * game hands over, and the messages that come back. Outgoing text is judged by the recorded
 * scripts, or by what the interpreter did when it ran them. Replies enter through the page's
 * SendMessage, and a Game.Step follows before the outcome is read, so a new test needs the same
 * order.
 */
using Tillaro.Game.Social.Ads;
using Tillaro.Game.Social.Network;

namespace Tillaro.Tests.Game.Browser;

public sealed class PageBridgeTests : BrowserTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case starts from its own launch.
    /// </summary>
    public PageBridgeTests() => Launch();

    [Fact]
    public void OrdinaryValuesGiveTheScriptsThatThePageKnows()
    {
        JSCore.Init("Farm", "Oops");
        // Drops whatever ran up to here, so that the list compared below holds just the three
        // calls that follow.
        Page.Scripts.Clear();
        JSCore.Login("Hello");
        JSCore.Api("users.getInfo", "\"uids\":[1]", "Done");
        JSCore.ShowInvite("Let's play, Жёлудь!");

        string[] expected =
        [
            "SendMessage('Farm', 'Hello', JSON.stringify(getRParams()));",
            "FAPI.Client.call({\"method\":\"users.getInfo\", \"uids\":[1]}, function(status, data, error) {  "
                + "SendMessage('Farm', 'Done', JSON.stringify(data));             "
                + "SendMessage('Farm', 'Oops', JSON.stringify(error));          });",
            "FAPI.UI.showInvite(\"Let's play, Жёлудь!\");",
        ];
        Assert.Equal(expected, Page.Scripts);
    }

    [Theory]
    [InlineData("\"); dialogs = ['stolen']; (\"")]
    [InlineData("back\\slash\\")]
    [InlineData("two\r\nlines\u2028and\0more")]
    public void AnyTextReachesThePageAsText(string text)
    {
        // The first row would close the string and the call if it went in unescaped, and replace
        // the page's list, so the join would give "stolen". The others would change or break the
        // string literal itself.
        JSCore.ShowNotifyWindow(text);
        Assert.Equal(text, Page.Run("dialogs.join('|')"));
    }

    [Theory]
    [InlineData("ok", "complete", AdsCallbackType.VideoClosed, true)]
    [InlineData("OK", "Complete", AdsCallbackType.VideoClosed, true)]
    [InlineData("ok", "3", AdsCallbackType.VideoShowFails, false)]
    [InlineData("error", "complete", AdsCallbackType.VideoShowFails, false)]
    [InlineData("error", """{"code":"empty"}""", AdsCallbackType.VideoShowFails, false)]
    public void AVideoIsPreparedThenRewardedOnlyWhenComplete(string result, string data, AdsCallbackType outcome, bool rewarded)
    {
        var ads = OdnoklassnikiAdsManager.Instance;
        var reports = new List<(AdsCallbackType, bool)>();
        OdnoklassnikiAdsManager.OnOKAdsCallback += (type, isFinished) => reports.Add((type, isFinished));

        Assert.False(ads.CanShowVideo());
        // A refused preparation must not block a later one: the error reports VideoFailedToLoad,
        // and the "ok" after it still makes a video available.
        Answer("prepareMidroll", "error", "error");
        Answer("prepareMidroll", "ok", "ready");
        Assert.True(ads.CanShowVideo());
        ads.ShowVideo();
        // Both words have to fit, in any letter case: "ok" with "3" and "error" with "complete"
        // both end as VideoShowFails without a reward.
        Answer("showMidroll", result, data);

        Assert.Equal("prepareMidroll,showMidroll", Page.Run("dialogs.join()"));
        Assert.Equal(
            [(AdsCallbackType.VideoFailedToLoad, false), (AdsCallbackType.VideoLoaded, false), (outcome, rewarded)], reports);
        // A prepared video is used up by one showing, whether it was completed or failed.
        Assert.False(ads.CanShowVideo());
    }

    [Theory]
    [InlineData("OnJSApiCallback", "{not json")]
    [InlineData("OnJSApiCallback", """{"method":5}""")]
    [InlineData("OnLogin", "null")]
    [InlineData("OnGetPlayerProfile", "[]")]
    [InlineData("OnGetAppUsers", """{"uids":[null]}""")]
    [InlineData("OnGetUserProfile", "[1]")]
    [InlineData("OnGetShowNotificationsCallsLeft", "[]")]
    public void AMalformedReplyIsLoggedAndNothingWorse(string method, string text)
    {
        Page.Run($"SendMessage('{OKCommunicator.Instance.Node.Name}', '{method}', '{text}')");
        Game.Step();
        // The entry has to quote the reply itself, so that the log shows what the page sent.
        Assert.Contains(Game.DebugLog, entry => entry.Category == LogCategory.Error && entry.Message.Contains(text));
    }

    [Theory]
    [InlineData("JSON.stringify([{ uid: '1', first_name: 'Ann' }]).replace('Ann', '\\\\ud83d')")]
    [InlineData("'[\"' + String.fromCharCode(0xd83d) + '\"]'")]
    public void ANameThatWasCutInTheMiddleOfACharacterIsAMalformedReply(string reply)
    {
        var replies = new List<SNCallbackType>();
        OKCommunicator.OnOKCallback += (type, _, _) => replies.Add(type);

        // Both rows carry half of a surrogate pair, first as a JSON escape and then as the raw
        // character.
        Page.Run($"SendMessage('{OKCommunicator.Instance.Node.Name}', 'OnGetUserProfile', {reply})");
        Game.Step();

        // Sent to OnGetUserProfile, the reply still raises a single callback, of the type
        // OnGetAppUsers.
        Assert.Equal([SNCallbackType.OnGetAppUsers], replies);
    }

    /// <summary>
    /// The arguments are pasted into single-quoted script strings, so they must hold no single
    /// quote or line break.
    /// </summary>
    private void Answer(string method, string result, string data)
    {
        Page.Run($"answer('{method}', '{result}', '{data}')");
        Game.Step();
    }
}
