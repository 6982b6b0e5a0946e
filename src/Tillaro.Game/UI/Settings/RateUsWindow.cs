/*
 * Handles the answers to the request for a rating. A star goes through OnStar, which reports it
 * and then sends high marks to the store and low marks to a thank-you notice. Both ways, and the
 * close button, end in CloseForGood, which marks the game as rated, while the green button only
 * hides the window. Analytics need a condition set by SetRateCondition beforehand.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Analytics;

namespace Tillaro.Game.UI;

public sealed partial class RateUsWindow : FramedWindow
{
    /// <summary>From this many stars on, the player is taken to the store's page.</summary>
    private const ButtonType LowestHighMark = ButtonType.StarFour;

    /// <summary>
    /// Until SetRateCondition gives another value, SendAnalyticsEvent sends nothing.
    /// </summary>
    private GameRateCondition _rateCondition = GameRateCondition.OnGameStart;

    /// <summary>The answer, as analytics names it.</summary>
    public enum ButtonType
    {
        /// <summary>
        /// The numbers of the stars carry meaning: OnStar casts them to a count of lit stars and
        /// compares them with LowestHighMark.
        /// </summary>
        Unknown = 0,
        StarOne = 1,
        StarTwo = 2,
        StarThree = 3,
        StarFour = 4,
        StarFive = 5,
        HaveNotDecided = 6,
        RedCross = 7,
    }

    public override WindowType GetWindowType() => WindowType.RateUsWindow;

    public void SetRateCondition(GameRateCondition condition) => _rateCondition = condition;

    public void OnLowMarkButtonClick()
    {
        CloseForGood();
        WindowsController.Show<RateUsThankWindow>();
    }

    public void OnHighMarkButtonClick()
    {
        var (links, isPro) = (GameConfig.Instance.rateUs, GameConfig.Instance.isProVersion);
        // Any platform other than Android gets an iOS link, and each platform has a separate link
        // for the pro version.
        var link = App.Device.Platform == DevicePlatform.Android
            ? isPro ? links.androidProLink : links.androidLink
            : isPro ? links.iosProLink : links.iosLink;
        Log.Info(link);
        App.Device.OpenUrl(link);
        CloseForGood();
    }

    public void OnGreenButtonClick()
    {
        // Leaves GameIsRated as it is, unlike the other answers.
        SendAnalyticsEvent(ButtonType.HaveNotDecided);
        HideWindow();
    }

    public void OnRedButtonClick()
    {
        SendAnalyticsEvent(ButtonType.RedCross);
        CloseForGood();
    }

    public void SendAnalyticsEvent(ButtonType button)
    {
        if (_rateCondition == GameRateCondition.OnGameStart)
            return;

        AnalyticsManager.Instance.SendRateUsButtonClickEvent(_rateCondition, button);
    }

    protected override void OnCloseClicked() => OnRedButtonClick();

    protected override void InitWindow()
    {
        // OnStar may have switched the animator off during an earlier showing.
        _fingerAnimator.Enabled = true;
        _fingerAnimator.Play(FingerAnimation);
    }

    private void OnStar(ButtonType star)
    {
        // The hint has to stop first, or its next frame would light the stars and show the hand
        // over the player's own choice.
        _fingerAnimator.Enabled = false;
        _finger.Alpha = 0;
        LightStars((int)star);
        SendAnalyticsEvent(star);
        // Only marks 1 to 5 arrive here, so the higher numbers of HaveNotDecided and RedCross
        // cannot pass as high marks.
        if (star >= LowestHighMark)
            OnHighMarkButtonClick();
        else
            OnLowMarkButtonClick();
    }

    private void CloseForGood()
    {
        ProfileManager.Instance.GameIsRated = true;
        HideWindow();
    }
}
