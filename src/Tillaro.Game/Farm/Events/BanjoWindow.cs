/*
 * Presents the event picked with SetMode and starts it when the player accepts. Outside the pro
 * edition the start button leads to a video, and OnAdFinished activates the event. In the pro
 * edition the button opens TappingWindow, which does the activating itself.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

/// <summary>Offers the banjo man or the rain: for a video, or in the pro edition for a tapping game.</summary>
public sealed partial class BanjoWindow : FramedWindow
{
    private BanjoWindowMode _mode;

    public override WindowType GetWindowType() => WindowType.Banjo;

    /// <summary>
    /// Changes nothing on display: InitWindow reads the mode, so set it before the window is shown.
    /// </summary>
    public void SetMode(BanjoWindowMode mode) => _mode = mode;

    protected override void InitWindow()
    {
        _scene.Show(_mode, isLively: true);
        (Title.Text, _text.Text, btnWatchAds.Caption.Text) = EventOffer.Of(_mode);
        btnWatchAds.Icon = GameConfig.Instance.isProVersion ? null : Sprite.Named("icons/video");
    }

    protected override void OnCloseClicked()
    {
        // Declining reports the same tutorial action as accepting, so the step is reported either
        // way.
        TutorialManager.Instance.UpdateStep(TutorialAction.BanjoRainWatchAds);
        base.OnCloseClicked();
    }

    protected override void Subscribe() => AdsManager.OnRewardedVideoFinished += OnAdFinished;

    protected override void Unsubscribe() => AdsManager.OnRewardedVideoFinished -= OnAdFinished;

    private void OnStartButtonClick()
    {
        TutorialManager.Instance.UpdateStep(TutorialAction.BanjoRainWatchAds);
        if (!GameConfig.Instance.isProVersion)
        {
            var video = _mode == BanjoWindowMode.Rain ? VideoType.Rain : VideoType.BanjoMan;
            VideoOffer.Take(video, () => OnAdFinished(true, video), offeredBy: this);
            return;
        }

        HideWindow();
        // With rain already falling in the pro edition there is nothing to play for, and the click
        // just closes the window.
        if (_mode == BanjoWindowMode.Rain && ProfileManager.Instance.IsRainActive())
            return;

        WindowsController.GetWindowWithType<TappingWindow>().SetMode(_mode);
        WindowsController.Show<TappingWindow>();
    }

    private void OnAdFinished(bool finished, VideoType videoType)
    {
        // The ads event also reports other kinds of video, which must not start anything here. The
        // event to activate follows from the video watched, not from _mode.
        if (!finished || videoType is not (VideoType.BanjoMan or VideoType.Rain))
            return;

        HideWindow();
        if (videoType == VideoType.Rain)
            ProfileManager.Instance.ActivateRain();
        else
            ProfileManager.Instance.ActivateBanjoOldman();
    }
}
