/*
 * Runs the timed boosts: the banjo man, rain, likes and the special offer. Each handler reads the
 * remaining time from the profile and starts a countdown on this node. The banjo man has a routine
 * of his own, which waits, counts aloud and then undoes what OnBanjoOldman and its own start had
 * set.
 */
using System.Globalization;
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI;

public sealed partial class MainUIController
{
    /// <summary>The banjo man's last seconds are counted down aloud, from this number.</summary>
    private const int FirstCountedSecond = 15;

    private const float CountStillSeconds = 0.45f;

    private Routine? _banjoOldmanTimerRoutine;

    public void OnBanjoOldman()
    {
        // A second start replaces the running countdown, so two never write to the same label.
        _banjoOldmanTimerRoutine?.Stop();
        _banjoOldmanButton.Click.interactable = false;
        _banjoOldmanTip.Active = _banjoMan.IsPlaying = true;
        _banjoOldmanTimerRoutine = StartRoutine(BanjoOldmanTimerTask());
        OnChangeGameMode(GameMode.Banjo);
    }

    private IEnumerator<Wait> BanjoOldmanTimerTask()
    {
        _tutorLabel.IsSuppressed = true;
        ShowBanjoManEndTime(Localizer.Get("BanjoManTipStart"));
        // The numbers drop the fraction, so the wait ends just under 16 seconds, where the first
        // number is 15.
        yield return Wait.Until(static () => Profile.GetBanjoOldmanEndTime().TotalSeconds < FirstCountedSecond + 1);

        SoundsController.Instance.PlayMusicTheme(MusicTheme.Banjo);
        while (Profile.IsBanjoOldmanActive())
        {
            // Seconds is only the part below a minute, which is enough here because less than 16
            // seconds remain.
            ShowBanjoManEndTime(Profile.GetBanjoOldmanEndTime().Seconds.ToString(CultureInfo.InvariantCulture));
            yield return Wait.Seconds(1);
        }

        _banjoOldmanButton.Click.interactable = true;
        _banjoOldmanTip.Active = _collectCropTip.Active = _banjoMan.IsPlaying = false;
        WindowsController.Show<BanjoEndWindow>();
        Profile.EndBanjoOldman();
        SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
        _tutorLabel.IsSuppressed = false;
    }

    private void ShowBanjoManEndTime(string text)
    {
        // The previous number may still be fading, and its tween would hide the new one.
        _banjoOldmanTime.StopTweens();
        _banjoOldmanTime.Text = text;
        _banjoOldmanTime.Concealed().PopIn().Append(_banjoOldmanTime.FadeOut().Delay(CountStillSeconds));
    }

    private void OnRain()
    {
        ShowRain(true);
        _rainTimer.Run(this, Profile.GetRainTimeToEnd, () => ShowRain(false));
    }

    private void ShowRain(bool isRaining) => _rain.Active = _cloud.IsRaining = isRaining;

    private void OnLikes()
    {
        // Outside like mode the likes timer is not started from here.
        if (_mode == GameMode.Like)
            _likesTimer.Run(this, Profile.GetLikesTimeToEnd);
    }

    private void OnSpecialOffer()
    {
        // Stopped first, so that a branch which does not restart the timer leaves none running.
        _specialOfferTimer.Stop();
        if (!Profile.IsSpecialOfferActive())
        {
            SpecialOfferButton.Hide();
        }
        else if (Profile.FirstCropCollected && IsPlainDisplay)
        {
            SpecialOfferButton.Show();
            // When the time is up this method runs again, and an offer that is no longer active is
            // then hidden.
            if (Config.specialOffersSettings[0].withTimer)
                _specialOfferTimer.Run(this, Profile.GetSpecialOfferTimeToEnd, OnSpecialOffer);
        }
    }
}
