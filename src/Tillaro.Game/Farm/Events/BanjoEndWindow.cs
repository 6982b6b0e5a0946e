/*
 * Shows how much gold ProfileManager's GoldInBanjoMan holds by counting up to it. InitWindow puts
 * the window in its counting state and starts the clip, AnimateGold turns a position in that clip
 * into the number on show, and OnAnimationEnd swaps the counting part for the result. The clip's
 * speed and the count both come from ClipSeconds, so they have to change together.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>Counts up the gold that came in while the banjo man played.</summary>
public sealed partial class BanjoEndWindow : FramedWindow
{
    private const string GoldState = "gold";
    private const float PauseOnTotalSeconds = 0.6f;

    private Tween? _reveal;

    private static float CountSeconds => GameConfig.Instance.multiplyOnStart.AnimationTextTime;

    private static float ClipSeconds => CountSeconds + PauseOnTotalSeconds;

    public override WindowType GetWindowType() => WindowType.BanjoEnd;

    public override void OnHide()
    {
        // Like effects play only in Normal mode, so they can return once this window goes.
        GameControllerN.Instance.GameMode = GameMode.Normal;
        base.OnHide();
    }

    public override void OnAnimationEnd()
    {
        _scene.Show(BanjoWindowMode.BanjoOldman, isLively: false);
        _coins.Stop();
        // The result is switched on when its pop begins, after the fade, so the two parts do not
        // overlap.
        _reveal = _counting.FadeTo(0, Motions.FadeSeconds).OnComplete(() => _counting.Active = false)
            .Append(_result.PopIn().OnStart(() => _result.Active = true));
    }

    protected override void InitWindow()
    {
        // A reveal still running from an earlier showing would go on to hide the counting part
        // that is set up here.
        _reveal?.Stop();
        _counting.Active = true;
        _counting.Alpha = 1;
        _result.Concealed().Inactive();
        _collectedGold.Text = Localizer.Format("BanjoEndDesc", ProfileManager.Instance.GoldInBanjoMan);
        _scene.Show(BanjoWindowMode.BanjoOldman, isLively: true);
        _coins.Play();
        _windowAnimator.Speed = 1 / ClipSeconds;
        _windowAnimator.Play(GoldState);
    }

    private void AnimateGold(float time)
    {
        var seconds = time * ClipSeconds;
        var shown = new InfInt(ProfileManager.Instance.GoldInBanjoMan);
        // The last PauseOnTotalSeconds skip the scaling, so the full total stands still: with a
        // count of 2 seconds the clip takes 2.6, and a time of 0.8 is 2.08 seconds in.
        if (seconds < CountSeconds)
            shown.MultiplyInPercents(seconds / CountSeconds);

        _goldText.Text = shown.ToString();
    }
}
