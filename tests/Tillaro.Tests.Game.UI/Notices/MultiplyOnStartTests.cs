/*
 * Checks the offer to double, by watching a video, the gold that gathered while the player was
 * away. The constructor relaunches a thriving farm after a long enough absence, waits for the
 * offer and notes the gold waiting on the field. The tests then tap, watch or abandon videos and
 * compare the waiting gold with that baseline, along with which of the two buttons is visible.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI.Notices;

public sealed class MultiplyOnStartTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly MultiplyOnStartWindow _window;
    private readonly InfInt _earned;

    public MultiplyOnStartTests()
    {
        _game.LaunchThrivingFarm();
        // The absence is one minute longer than the configured time, so it is past the limit at
        // which the offer appears.
        _game.Relaunch(GameConfig.Instance.multiplyOnStart.GetDiffTime() + TimeSpan.FromMinutes(1));
        _window = _game.WaitFor<MultiplyOnStartWindow>();
        // The baseline is read after the relaunch, so it includes what was earned during the
        // absence.
        _earned = Waiting;
    }

    private InfInt Waiting => _game.Field.GetAllGoldAmount();

    private (bool Double, bool Ok) Buttons => (_window.DoubleButton.Active, _window.OkButton.Active);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheOfferAppearsWithTheVideoAndIsGoneOnceTheGoldIsDoubled()
    {
        Assert.Contains(Localizer.Format("MultiplyOnStartDesc", _earned), _game.Texts(_window));
        Assert.Equal((false, true), Buttons);
        _game.WaitForVideo();
        Assert.Equal((true, false), Buttons);

        _game.Finger.Tap(_window.DoubleButton);
        _game.WatchVideo();
        // Another video is loaded on purpose: the double button must now stay hidden because the
        // gold is doubled, not for want of a video.
        _game.WaitForVideo();
        // The sum is counted up on screen, so the final text can be read only after the animation
        // time.
        _game.Wait(GameConfig.Instance.multiplyOnStart.AnimationTextTime);

        Assert.Equal(_earned * 2, Waiting);
        Assert.Contains(Localizer.Format("BanjoEndDesc", _earned * 2), _game.Texts(_window));
        Assert.Equal((false, true), Buttons);
        _game.Finger.Tap(_window.OkButton);
        Assert.Null(WindowsController.Instance.TopWindow);
    }

    [Fact]
    public void NeitherAVideoClosedEarlyNorAMissingOneNorOneOfAnotherKindDoubles()
    {
        _game.WaitForVideo();
        _game.Finger.Tap(_window.DoubleButton);
        _game.CloseVideoEarly();

        // The abandoned video is used up and no new one has loaded, so this tap leads to the no-ad
        // window.
        _game.Finger.Tap(_window.DoubleButton);
        _game.Close(_game.WaitFor<NoAdWindow>());

        _game.WaitForVideo();
        // A video of another kind is watched to its end; its reward must not reach this offer,
        // which stays open.
        AdsManager.Instance.ShowVideo(VideoType.Gems);
        _game.WatchVideo();

        Assert.Equal(_earned, Waiting);
        Assert.Equal((true, false), Buttons);
    }

    [Fact]
    public void WithAdsOffADoubleClickDoublesOnceAndAnInterruptedCountLeavesTheNextOfferReadable()
    {
        _game.WaitForVideo();
        GameConfig.Instance.IsAdsEnabled = false;

        // Both taps reach the button's place, yet the gold must be twice the baseline, not four
        // times.
        _game.Finger.DoubleTap(_window.DoubleButton);
        Assert.Equal(_earned * 2, Waiting);

        // Closing at once cuts the count short. The next offer must still show its text at full
        // opacity and size.
        _game.Close(_window);
        _game.Open<MultiplyOnStartWindow>();
        _game.Wait(5);
        var offer = _window.FindAll<Label>().Single(label => label.Text == Localizer.Format("MultiplyOnStartDesc", Waiting));
        Assert.Equal((1, Vector2.One), (offer.Alpha, offer.Scale));
    }
}
