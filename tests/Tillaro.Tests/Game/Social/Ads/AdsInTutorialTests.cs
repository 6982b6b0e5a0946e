/*
 * Lets a scripted player go through the tutorial while ads get in its way. PlayTutorial runs a
 * callback before each of the player's moves, and the callback looks at the current step or window
 * and interferes when the moment is right. Reaching BuyEmAll shows that the tutorial was not
 * blocked.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Tests.Game.Social.Ads;

/// <summary>A step lets input reach only its target, which must never keep an ad from being closed.</summary>
public sealed class AdsInTutorialTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static TutorialStepBase? Step => TutorialManager.Instance.ActiveStep;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnInterstitialOverAnyStepTakesTheClickThatWasMeantForTheStep()
    {
        var interrupted = new HashSet<TutorialStepBase>();

        PlayTutorial(() =>
        {
            var hud = MainUIController.Instance;
            var isPointing = hud.IsHandVisible() && !hud.TutorHand.IsMoving;
            // Add comes last on purpose: a step is marked as interrupted only once the hand points
            // at rest, so a step met too early gets another chance at a later move.
            if (Step is not { IsFreePlay: false } step || !isPointing || !interrupted.Add(step))
                return;

            _game.DismissInterstitial();
            _game.Wait(4);
            // Takes the clock past the interstitial interval in one frame, so that the request
            // below is not refused for coming too soon.
            _game.Frame(AdsManager.Instance.InterstitialTimer + 1);
            AdsManager.Instance.TryToShowInterstitial();
            Assert.IsType<InterstitialOverlay>(Overlay.Top);

            // Taps exactly where the step expects its click. The overlay must take it and leave
            // the same step active.
            _game.Finger.Tap(hud.TutorHand.WorldPosition);
            _game.Wait(1);

            Assert.Null(Overlay.Top);
            Assert.Same(step, Step);
        });

        // Guards against a run in which the callback never got as far as interrupting this step.
        Assert.Contains(interrupted, step => step is BuyFirstAvailableUpgrade);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VideosThatAreClosedEarlyOrNeverStartGiveNothingAndHoldNobodyUp(bool neverStart)
    {
        _game.AdNetwork.VideoNeverStarts = neverStart;
        var failedVideos = 0;

        PlayTutorial(() =>
        {
            // Without a loaded video there would be nothing to start, and so nothing to fail.
            if (Step is BanjoRainWatchAds)
                _game.WaitForVideo();

            if (WindowsController.Instance.TopWindow is not AfterADWindow)
                return;

            failedVideos++;
            if (neverStart)
                _game.Close(_game.WaitFor<NoAdWindow>());
            else
                _game.CloseVideoEarly();
        });

        Assert.Equal(2, failedVideos);
        Assert.Null(ProfileManager.Instance.GetRainEndTime());
        Assert.DoesNotContain("Activate Banjo", _game.GameLog, StringComparison.Ordinal);
    }

    private void PlayTutorial(Action beforeMove) => new ScriptedPlayer(_game.Launch())
        .PlayUntil(() => ProfileManager.Instance.TutorialState >= TutorialStep.BuyEmAll, beforeMove);
}
