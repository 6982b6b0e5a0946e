/*
 * Checks when an interstitial may appear, how it is closed, and how the layout reacts when ads are
 * removed. Time is simulated: Pass advances it second by second, and ComesAfter then opens a
 * window, which is the occasion for an interstitial. Elapsed time carries over from one ComesAfter
 * call to the next, so the order and the sums of the calls matter.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Social.Ads;

public sealed class InterstitialTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OneComesThreeMinutesAfterTheLastAdOfEitherKind()
    {
        _game.LaunchPastTutorial();
        Assert.False(ComesAfter(170));
        // 170 and 15 make 185 seconds, just over the three minutes.
        Assert.True(ComesAfter(15));
        Assert.False(ComesAfter(170));

        // 170 seconds have already gone by here. Had the video not restarted the interval, the
        // next 165 would be more than enough to bring an interstitial.
        AdsManager.Instance.ShowVideo(VideoType.Likes);
        _game.WatchVideo();
        Assert.False(ComesAfter(165));
        Assert.True(ComesAfter(15));
    }

    [Fact]
    public void TheClickThatClosesItDoesNotReachTheWindowBehind()
    {
        _game.LaunchPastTutorial();
        Pass(185);
        WindowsController.Show<NoAdWindow>();
        _game.Wait(0.5);
        var window = WindowsController.GetWindowWithType<NoAdWindow>();
        Assert.IsType<InterstitialOverlay>(Overlay.Top);

        // Both taps aim at the button of the window behind, yet they may only remove the overlay
        // and must leave the window open.
        _game.Finger.DoubleTap(window.MainButton);
        _game.Wait(0.5);

        Assert.Null(Overlay.Top);
        Assert.Same(window, WindowsController.Instance.TopWindow);
    }

    [Fact]
    public void NoneComesWhileAdsAreRemovedAndTheRefusalStartsANewInterval()
    {
        _game.LaunchPastTutorial();
        ProfileManager.Instance.RemoveAds();
        Assert.False(ComesAfter(185));

        ProfileManager.Instance.EnableAds();
        // The attempt refused while ads were removed restarted the interval; otherwise 185 + 170
        // seconds would have been plenty.
        Assert.False(ComesAfter(170));
        Assert.True(ComesAfter(15));
    }

    [Fact]
    public void ATimerOfZeroTurnsThemOff()
    {
        _game.LaunchPastTutorial();
        AdsManager.Instance.UpdateInterstitialTimer(0);

        Assert.False(ComesAfter(500));
    }

    [Fact]
    public void OneThatFailedToLoadIsAskedForAgainAfterThirtySeconds()
    {
        _game.AdNetwork.FailsToLoad = true;
        _game.LaunchPastTutorial();
        // An interval of one second takes the usual limit out of play, so only the retry delay
        // decides. The 4 seconds below and the 24 stay under thirty, and 8 more go past it.
        AdsManager.Instance.UpdateInterstitialTimer(1);
        _game.Wait(4);
        _game.AdNetwork.FailsToLoad = false;

        Assert.False(ComesAfter(24));
        Assert.True(ComesAfter(8));
    }

    [Fact]
    public void ALayoutFollowsTheRemovalOfAdsAndCatchesUpWhenItWasHidden()
    {
        _game.LaunchPastTutorial();
        var (shown, hidden, fixedInPlace) = (Bar(moves: true), Bar(moves: true).Inactive(), Bar(moves: false));
        Assert.Equal((90, true), (shown.Y, shown.Children[0].Active));

        ProfileManager.Instance.RemoveAds();
        Assert.Equal((10, false), (shown.Y, shown.Children[0].Active));
        Assert.Equal((0, false), (fixedInPlace.Y, fixedInPlace.Children[0].Active));
        // While inactive the bar keeps its old position, and it catches up as soon as it is
        // activated.
        Assert.Equal(90, hidden.Y);

        hidden.Active = true;
        Assert.Equal(10, hidden.Y);

        static Node Bar(bool moves)
        {
            var bar = new Node();
            // The handler is attached to the bar, which it moves, and receives the child, which it
            // hides. With moves false only the hiding takes place.
            bar.Attach(new AdsFreeUIHandler(bar.Add(new Node()))
            {
                ChangePositionAndSize = moves,
                NormalPosition = new Vector2(0, 10),
                BannerEnabledPosition = new Vector2(0, 90),
            });
            return App.Stage.Persistent.Add(bar);
        }
    }

    private void Pass(int seconds)
    {
        for (var i = 0; i < seconds; i++)
            _game.Frame(1);
    }

    /// <summary>Lets time pass, opens a window and tells whether an interstitial came with it.</summary>
    private bool ComesAfter(int seconds)
    {
        Pass(seconds);
        WindowsController.Show<NoAdWindow>();
        // Read before the window is closed, because closing clears the scene for the next call.
        var came = Overlay.Top is InterstitialOverlay;
        _game.Close(_game.WaitFor<NoAdWindow>());
        return came;
    }
}
