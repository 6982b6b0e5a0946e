/*
 * Follows a rewarded video from request to report: watched, closed early, never started, started
 * late, or not loaded at all. Launch starts the game and records each finished report in _closed,
 * which the tests compare with what the player did. Most tests use the game's own simulated
 * network, while the late start needs ScriptedAdNetwork to control the order of callbacks.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Social.Ads;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<(bool IsFinished, VideoType Type)> _closed = [];

    private static AdsManager Ads => AdsManager.Instance;

    private static BaseWindow? TopWindow => WindowsController.Instance.TopWindow;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoIsReportedOnceCountsOnlyWhenWatchedAndIsFollowedByAnother(bool isWatched)
    {
        Launch().WaitForVideo();

        Ads.ShowVideo(VideoType.Rain);
        // The waiting window opens together with the video, and no second video can be shown
        // meanwhile.
        Assert.IsType<AfterADWindow>(TopWindow);
        Assert.False(Ads.CanShowVideo());
        if (isWatched)
            _game.WatchVideo();
        else
            _game.CloseVideoEarly();

        // Waits beyond the limit for a video to start, to show that the limit has no late effect
        // on one that did start, and to give the next video time to load.
        _game.Wait(GameConfig.Instance.adsWaitTimer + 1);
        Assert.Equal([(isWatched, VideoType.Rain)], _closed);
        Assert.Equal(isWatched ? 1 : 0, _game.AnalyticsEvents.Count(name => name == "ads_place place=rain"));
        Assert.Null(TopWindow);
        Assert.Null(Overlay.Top);
        Assert.True(Ads.CanShowVideo());
    }

    [Fact]
    public void MinimisingTheGameDoesNotWatchTheVideo()
    {
        Launch().WaitForVideo();
        Ads.ShowVideo(VideoType.Likes);
        _game.Wait(1.5);

        // The minute spent in the background must not count as viewing time: the overlay still
        // reads 4 and nothing has been reported.
        _game.Minimise(TimeSpan.FromMinutes(1));

        Assert.Empty(_closed);
        Assert.Contains("4", _game.Texts(Overlay.Top));
    }

    [Fact]
    public void WithoutAVideoNothingIsShownAndLoadingIsTriedUntilOneComes()
    {
        _game.AdNetwork.FailsToLoad = true;
        Launch();
        var failures = 0;
        AdsManager.OnRewardedVideoFailedToLoad += () => failures++;

        _game.WaitUntil(() => failures == 1);
        Ads.ShowVideo(VideoType.Gems);
        // Two more failures within 7 seconds mean a retry about every three seconds, so the next
        // one falls within the 3 seconds waited below.
        _game.Wait(7);
        Assert.Equal(3, failures);
        Assert.Null(TopWindow);
        Assert.Empty(_closed);

        _game.AdNetwork.FailsToLoad = false;
        _game.Wait(3);
        Assert.True(Ads.CanShowVideo());
    }

    [Fact]
    public void AVideoThatNeverStartsEndsInTheNoVideoNotice()
    {
        Launch().WaitForVideo();
        _game.AdNetwork.VideoNeverStarts = true;

        Ads.ShowVideo(VideoType.Rain);
        // Checks half a second before the limit and again half a second after it, which pins the
        // moment when the waiting window gives way to the notice.
        _game.Wait(GameConfig.Instance.adsWaitTimer - 0.5);
        Assert.IsType<AfterADWindow>(TopWindow);
        _game.Wait(1);

        Assert.Contains(Localizer.Get("NoAdTitle"), _game.Texts(Assert.IsType<NoAdWindow>(TopWindow)));
        Assert.Equal(1, WindowsController.Instance.GetOpenedWindowsCount());
        Assert.Empty(_closed);
    }

    [Fact]
    public void AVideoThatStartsTooLateClosesTheNoticePaysAndLeavesTheNextWaitItsLimit()
    {
        var network = new ScriptedAdNetwork();
        // Has to be set before Launch, which builds the game with these options.
        _game.Options = new() { AdNetwork = network };
        Launch();
        network.DeliverVideo();
        Ads.ShowVideo(VideoType.Rain);
        _game.WaitFor<NoAdWindow>();

        // The start arrives after the game has given up on the video. The step that follows lets
        // the main thread handle it and close the notice.
        network.Listener.OnStarted();
        _game.Step();
        Assert.Null(TopWindow);

        // Some networks report the reward a moment after the close.
        network.Listener.OnClosed();
        network.Listener.OnRewarded(1, "video");
        _game.Wait(1);
        Assert.Equal([(true, VideoType.Rain)], _closed);

        network.DeliverVideo();
        // This video never reports a start, so its wait must end in the notice again. The late
        // start of the first one must not have switched the limit off.
        Ads.ShowVideo(VideoType.Rain);
        _game.Wait(GameConfig.Instance.adsWaitTimer + 1);
        Assert.IsType<NoAdWindow>(TopWindow);
    }

    [Fact]
    public void ASecondInitDoesNotDoubleTheReports()
    {
        Launch();
        // If this subscribed to the provider again, one watched video would be reported twice.
        Ads.Init();
        _game.WaitForVideo();

        Ads.ShowVideo(VideoType.Likes);
        _game.WatchVideo();

        Assert.Single(_closed);
    }

    private HeadlessGame Launch()
    {
        _game.LaunchPastTutorial();
        AdsManager.OnRewardedVideoFinished += (isFinished, type) => _closed.Add((isFinished, type));
        return _game;
    }
}
