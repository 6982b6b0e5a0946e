using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>Counts up the gold that came in while the banjo man played.</summary>
public sealed partial class BanjoEndWindow : FramedWindow
{
    private Tween? _reveal;

    public override WindowType GetWindowType() => WindowType.BanjoEnd;

    public override void OnHide()
    {
        GameControllerN.Instance.GameMode = GameMode.Normal;
        base.OnHide();
    }

    protected override void InitWindow()
    {
        _reveal?.Stop();
        _counting.Active = true;
        _counting.Alpha = 1;
        _result.Concealed().Inactive();
        _collectedGold.Text = Localizer.Format("BanjoEndDesc", ProfileManager.Instance.GoldInBanjoMan);
        _scene.Show(BanjoWindowMode.BanjoOldman, isLively: true);
        _coins.Play();
        StopAllRoutines();
        StartRoutine(AnimateGold());
    }

    protected override void OnAnimationEnd()
    {
        _scene.Show(BanjoWindowMode.BanjoOldman, isLively: false);
        _coins.Stop();
        _reveal = _counting.FadeTo(0, Motions.FadeSeconds).OnComplete(() => _counting.Active = false)
            .Append(_result.PopIn().OnStart(() => _result.Active = true));
    }

    private IEnumerator<Wait> AnimateGold()
    {
        const float PauseOnTotalSeconds = 0.6f;

        var total = new InfInt(ProfileManager.Instance.GoldInBanjoMan);
        var seconds = GameConfig.Instance.multiplyOnStart.AnimationTextTime;
        for (var time = 0f; time < seconds; time += App.DeltaTime)
        {
            var shown = new InfInt(total);
            shown.MultiplyInPercents(time / seconds);
            _goldText.Text = shown.ToString();
            yield return Wait.NextFrame;
        }

        _goldText.Text = total.ToString();
        yield return Wait.Seconds(PauseOnTotalSeconds);

        OnAnimationEnd();
    }
}
