/*
 * Advances the film, the bar and the countdown from one elapsed time, and reports through the
 * callback whether the video was watched to its end. OnEnable draws the first pose before any time
 * has passed.
 */
using System.Globalization;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>Plays a film under a countdown. It runs on frame time, so minimising the game does not watch it.</summary>
public sealed partial class VideoOverlay : Overlay
{
    private readonly float _seconds;
    private readonly Action<bool> _closed;
    private float _elapsed;
    private int _secondsShown;

    protected override void OnEnable() => ShowProgress();

    protected override void Update()
    {
        if (!AcceptsInput)
            return;

        // Capped at the full length, so that the film's last pose is exactly 1.
        _elapsed = Math.Min(_elapsed + App.DeltaTime, _seconds);
        ShowProgress();
        if (_elapsed >= _seconds)
            End(wasWatched: true);
    }

    private void ShowProgress()
    {
        _film.Pose(_elapsed / _seconds);
        _progress.Value = _elapsed / _seconds;

        // Rounded up and kept at 1 or more: 4.2 seconds left shows 5, and the end never shows 0.
        var secondsLeft = Math.Max(1, (int)MathF.Ceiling(_seconds - _elapsed));
        if (secondsLeft == _secondsShown)
            return;

        _secondsShown = secondsLeft;
        _countdown.Text = secondsLeft.ToString(CultureInfo.InvariantCulture);
        _countdown.Scaled(1.3f).ScaleTo(1, Motions.FadeSeconds);
    }

    private void End(bool wasWatched)
    {
        Close();
        _closed(wasWatched);
    }
}
