/*
 * Runs one round of tapping and pays for it when the window hides. SetMode must come before the
 * window is shown; InitWindow then resets the count and sets the goal. A rain round ends with the
 * tap that reaches the goal, a banjo round when the timer routine finds the banjo man's time over.
 * Both go through EndTapping, which locks the scene and offers the finish button. That button
 * hides the window after a win and starts a new round after a loss.
 */
using System.Globalization;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The pro edition's games: tap the cloud until it rains, or tap the banjo man often enough before he stops.</summary>
public sealed partial class TappingWindow : FramedWindow
{
    private BanjoWindowMode _mode;
    private int _tapsNeed;
    private int _tapsCount;
    private Routine? _timerRoutine;

    private bool IsRain => _mode == BanjoWindowMode.Rain;

    private bool IsWon => _tapsCount >= _tapsNeed;

    public override WindowType GetWindowType() => WindowType.TappingWindow;

    public void SetMode(BanjoWindowMode mode) => _mode = mode;

    public override void OnHide()
    {
        base.OnHide();
        // A routine left running would call EndTapping on a hidden window.
        _timerRoutine?.Stop();
        SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
        // Paying here covers every way of closing the window. A banjo round left without a win
        // also ends the banjo man's playing.
        if (IsWon)
            GetReward();
        else if (!IsRain)
            ProfileManager.Instance.EndBanjoOldman();
    }

    protected override void InitWindow()
    {
        _tapsCount = 0;
        _tapsNeed = IsRain ? GameConfig.Instance.rain.androidProTapsNeed : ProfileManager.Instance.ProBanjoClicks;
        Title.Term = IsRain ? "AndroidPro/RainTitle" : "AndroidPro/BanjoTitle";
        // The cloud stays dry until it is won, while the banjo man plays from the start;
        // EndTapping turns both around.
        _scene.Show(_mode, isLively: !IsRain);
        TapButton.Interactable = true;
        FinishButton.Interactable = false;
        ShowCount();
        if (IsRain)
        {
            FinishButton.Hide();
            // Finishes the hiding at once, so that the button is not seen leaving as the window
            // opens.
            FinishButton.FinishTweens();
            return;
        }

        FinishButton.Face.Color = ButtonColor.Grey;
        FinishButton.Face.Icon = Sprite.Named("icons/clock");
        FinishButton.Show();
        // Must come before the routine, whose loop runs only while the banjo man is active and
        // would otherwise end the round at once.
        ProfileManager.Instance.ActivateBanjoOldman();
        // A retry comes through here too, and two timers must not run side by side.
        _timerRoutine?.Stop();
        _timerRoutine = StartRoutine(BanjoTimerTask());
    }

    private IEnumerator<Wait> BanjoTimerTask()
    {
        var profile = ProfileManager.Instance;
        while (profile.IsBanjoOldmanActive())
        {
            // Ten is held for two beats, to mark the final stretch.
            var seconds = profile.GetBanjoOldmanEndTime().Seconds;
            FinishButton.Caption.Text = (seconds == 11 ? 10 : seconds).ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
        EndTapping();
    }

    private void OnTapObjectClick()
    {
        SoundsController.Instance.PlayClickSound(ClickSoundType.TableClick);
        _tapsCount++;
        ShowCount();
        _scene.Poke();
        if (!IsRain)
        {
            PlayBanjoAnimation();
            return;
        }

        PlayCloudAnimation();
        // Reaching the goal ends the rain round only. With a goal of 30, the 30th tap on the banjo
        // man changes nothing until his time is up.
        if (IsWon)
            EndTapping();
    }

    private void ShowCount()
    {
        // A goal of zero is divided as 1 to avoid a division by zero; 12 taps of 30 fill 0.4 of
        // the bar.
        _progress.Value = (float)_tapsCount / Math.Max(1, _tapsNeed);
        _description.Text = IsRain
            ? Localizer.Format("AndroidPro/TappingWindowCloudDesc", _tapsCount, _tapsNeed)
            : Localizer.Format("AndroidPro/TappingWindowBanjoDesc", _tapsNeed, _tapsCount, _tapsNeed);
    }

    private void EndTapping()
    {
        var profile = ProfileManager.Instance;
        // The rain arms ignore IsWon because a rain round gets here only after it is won.
        var term = (IsRain, IsWon) switch
        {
            (true, _) when profile.HasSpecialRain => "AndroidPro/TappingWindowCloudFinishSpecialOffer",
            (true, _) => "AndroidPro/TappingWindowCloudFinish",
            (false, true) => "AndroidPro/TappingWindowBanjoSuccess",
            (false, false) => "AndroidPro/TappingWindowBanjoFail",
        };
        _scene.Show(_mode, isLively: IsRain);
        TapButton.Interactable = false;
        FinishButton.Face.Color = ButtonColor.Green;
        FinishButton.Face.Icon = null;
        FinishButton.Interactable = true;
        FinishButton.Caption.Text = Localizer.Format(term, profile.RainMultiplier);
        FinishButton.Show();
        if (IsWon)
            _confetti.Play();
    }

    private void OnFinishButtonClick()
    {
        if (IsWon)
            HideWindow();
        else
            InitWindow();
    }

    private void GetReward()
    {
        // The rain itself starts now, not when the cloud was won.
        if (IsRain)
        {
            ProfileManager.Instance.ActivateRain();
            return;
        }

        ProfileManager.Instance.IncreaseBanjoManTaps();
        // An even choice between two rewards: a roll of 0.7 gives a box, 0.5 or less gives gems.
        if (App.Dice.Value > 0.5f)
            PuzzleManager.Instance.AddBoxFromBanjoMan();
        else
            GameControllerN.Instance.AddGemsFromBanjoMan();
    }
}
