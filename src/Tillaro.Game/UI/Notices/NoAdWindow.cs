using Tillaro.Game.Social.Ads;

namespace Tillaro.Game.UI;

/// <summary>Says that no video is to be had, and closes by itself if one starts after all.</summary>
public sealed class NoAdWindow : NoticeWindow
{
    private bool _showWithTitle;

    public NoAdWindow()
        : base("NoAdTitle", "scenes/no-video", "NoAdText") { }

    public static void ShowWithTitle()
    {
        WindowsController.GetWindowWithType<NoAdWindow>().SetTitleVisibility(true);
        WindowsController.Show<NoAdWindow>();
    }

    public override WindowType GetWindowType() => WindowType.NoAd;

    /// <summary>Holds from the next showing on.</summary>
    public void SetTitleVisibility(bool isVisible) => _showWithTitle = isVisible;

    public override void Reset()
    {
        base.Reset();
        _showWithTitle = false;
    }

    protected override void InitWindow() => TitlePlate.Active = _showWithTitle;

    protected override void Subscribe() => AdsManager.OnRewardedVideoShown += HideWindow;

    protected override void Unsubscribe() => AdsManager.OnRewardedVideoShown -= HideWindow;
}
