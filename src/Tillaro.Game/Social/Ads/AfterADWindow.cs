using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>Blocks the farm from the moment a video is asked to play until it closes, or fails to start.</summary>
public sealed class AfterADWindow : BaseWindow
{
    private Routine? _waitRoutine;
    private bool _isAdShown;

    public AfterADWindow()
    {
        Panel.Add(Ui.Panel("card", 760, 620));
        Panel.Add(Ui.Icon("icons/video", 230).At(0, 140));
        Panel.Add(Ui.Text("VideoStarting", Theme.Heading, 660, 130).At(0, -55));
        Panel.Add(new Spinner().Sized(120).At(0, -195));
    }

    public override WindowType GetWindowType() => WindowType.AfterAD;

    public override void OnHide()
    {
        base.OnHide();
        _isAdShown = false;
        StopWaiting();
    }

    public override void Reset()
    {
        base.Reset();
        _isAdShown = false;
    }

    /// <summary>A video that starts after this window has given up leaves no mark, or the next wait would never end.</summary>
    public void MarkAdShown() => _isAdShown |= _waitRoutine is not null;

    protected override void InitWindow()
    {
        if (_isAdShown)
            return;

        StopWaiting();
        _waitRoutine = StartRoutine(GiveUpLater());
    }

    protected override void Subscribe()
    {
        AdsManager.OnRewardedVideoFinished += OnAdFinished;
        AdsManager.OnRewardedVideoShown += OnAdShown;
    }

    protected override void Unsubscribe()
    {
        AdsManager.OnRewardedVideoFinished -= OnAdFinished;
        AdsManager.OnRewardedVideoShown -= OnAdShown;
    }

    private IEnumerator<Wait> GiveUpLater()
    {
        yield return Wait.Seconds(GameConfig.Instance.adsWaitTimer);
        HideWindow();
        NoAdWindow.ShowWithTitle();
    }

    private void OnAdShown() => StopWaiting();

    private void OnAdFinished(bool finished, VideoType videoType) => HideWindow();

    private void StopWaiting()
    {
        _waitRoutine?.Stop();
        _waitRoutine = null;
    }
}
