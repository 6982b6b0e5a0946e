/*
 * InitWindow reads the gold and offers either the video or a plain OK. A finished video leads to
 * OnAdFinished, which doubles the real gold at once and then starts two things side by side: the
 * CountUp routine and the bounce animation. The bounce outlasts the count, and its end calls
 * OnAnimationEnd, which writes the final amount and shows OK. _adIsShown keeps the doubling to
 * once per showing.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Ads;

namespace Tillaro.Game.UI;

/// <summary>Welcomes the player back, and offers to double the gold of the absence for a video.</summary>
public sealed partial class MultiplyOnStartWindow : FramedWindow
{
    private const string IdleState = "empty";
    private const string BounceState = "animateText";

    /// <summary>The full amount stays this long before the result takes its place.</summary>
    private const float LingerSeconds = 0.5f;

    private InfInt _startGoldAmount = new();
    /// <summary>
    /// Rewritten by ShowGold on every frame of the count. OnAnimationEnd relies on it holding the
    /// doubled amount by then.
    /// </summary>
    private InfInt _endGoldAmount = new();
    private bool _adIsShown;

    private static float CountSeconds => GameConfig.Instance.multiplyOnStart.AnimationTextTime;

    public override WindowType GetWindowType() => WindowType.MultiplyOnStart;

    public override void OnShow()
    {
        base.OnShow();
        _bounceAnimator.Play(IdleState);
    }

    /// <summary>
    /// The result can arrive through this callback as well as through the event in Subscribe.
    /// Whichever comes first sets _adIsShown, and the other is ignored.
    /// </summary>
    public void OnDoubleButton() =>
        VideoOffer.Take(VideoType.MultiplyOnStart, () => OnAdFinished(true, VideoType.MultiplyOnStart));

    public override void OnAnimationEnd()
    {
        _descriptionText.Text = Localizer.Format("BanjoEndDesc", _endGoldAmount);
        OkButton.Show();
        _goldNumber.FadeTo(0, Motions.FadeSeconds).Append(_descriptionText.PopIn()).OnComplete(() => _goldNumber.Active = false);
    }

    protected override void InitWindow()
    {
        // Without a video ready the window starts with OK, and OnAdsLoaded swaps in the offer if
        // one loads later.
        OfferDoubling(AdsManager.Instance.CanShowVideo());

        // The last showing may have been closed in the middle of its count.
        StopAllRoutines();
        _descriptionText.StopTweens();
        _descriptionText.Scaled(1).Alpha = 1;
        _goldNumber.Active = _coins.Active = false;

        // Taken before any doubling, since the count starts from this amount and not from the
        // controller's current one.
        _startGoldAmount = GameControllerN.Instance.GetAllGoldAmount();
        _descriptionText.Text = Localizer.Format("MultiplyOnStartDesc", _startGoldAmount);
        _adIsShown = false;
    }

    protected override void Subscribe()
    {
        AdsManager.OnRewardedVideoFinished += OnAdFinished;
        AdsManager.OnRewardedVideoLoaded += OnAdsLoaded;
    }

    protected override void Unsubscribe()
    {
        AdsManager.OnRewardedVideoFinished -= OnAdFinished;
        AdsManager.OnRewardedVideoLoaded -= OnAdsLoaded;
    }

    private void OnAdFinished(bool finished, VideoType type)
    {
        if (!finished || type != VideoType.MultiplyOnStart || _adIsShown)
            return;

        _adIsShown = true;
        _descriptionText.Concealed();
        // The end of an earlier showing faded the number to 0.
        _goldNumber.Alpha = 1;
        // The clip has length 1, so a count of 2 seconds gives a speed of 0.4 and a bounce of 2.5
        // seconds, half a second longer than the count.
        _bounceAnimator.Speed = 1 / (CountSeconds + LingerSeconds);
        _bounceAnimator.Play(BounceState);
        DoubleButton.Hide();

        // The gold is granted before the count begins, so closing the window halfway costs the
        // player nothing.
        GameControllerN.Instance.MultiplyAllGold();
        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
        StartRoutine(CountUp());
    }

    private IEnumerator<Wait> CountUp()
    {
        _goldNumber.Active = _coins.Active = true;
        _coins.Play();
        for (var time = 0f; time < CountSeconds; time += App.DeltaTime)
        {
            // Grows evenly from 1 towards 2: a quarter of the way through, the factor is 1.25.
            ShowGold(1 + time / CountSeconds);
            yield return Wait.NextFrame;
        }

        // The loop stops short of the full factor, so the exact double is set here. With a count
        // time of zero this is the only amount shown.
        ShowGold(2);
        _coins.Stop();
    }

    private void ShowGold(float factor)
    {
        // Starts from a fresh copy each time, because the multiplication changes the number in
        // place and would otherwise build up from frame to frame.
        _endGoldAmount = new InfInt(_startGoldAmount);
        _endGoldAmount.MultiplyInPercents(factor);
        _goldNumber.Text = _endGoldAmount.ToString();
    }

    private void OnAdsLoaded()
    {
        // Once the gold is doubled, a newly loaded video must not replace OK with a second offer.
        if (!_adIsShown)
            OfferDoubling(true);
    }

    private void OfferDoubling(bool isOffered)
    {
        (isOffered ? OkButton : DoubleButton).Hide();
        (isOffered ? DoubleButton : OkButton).Show();
    }
}
