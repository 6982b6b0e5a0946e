/*
 * Handles clicks and video events of the heads-up display and decides when the cloud and the banjo
 * man are offered. Mode buttons only set the game mode on the game controller. Video events lead
 * to RefreshEventButtons, which compares each offer with the current display.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

public sealed partial class MainUIController
{
    /// <summary>
    /// A video is needed only in a version that is not pro and has ads enabled.
    /// </summary>
    private static bool CanStartEvents => Config.isProVersion || !Config.IsAdsEnabled || AdsManager.Instance.CanShowVideo();

    // The tutorial points at these two whether there is a video or not.
    private static bool IsCloudOnOffer => Profile.TutorialState == TutorialStep.ActivateCloud
        || (CanStartEvents && Profile.Progress >= ProgressStep.UpgradeMarketRainLikes);

    private static bool IsBanjoManOnOffer => Profile.TutorialState == TutorialStep.ActivateBanjo
        || (CanStartEvents && Profile.Progress >= ProgressStep.BanjoManSeeds);

    public void OnAdFinished(bool finished, VideoType type)
    {
        if (!finished || type == VideoType.BanjoMan)
            return;

        if (type == VideoType.Likes)
        {
            Profile.ActivateLikes();
            UpdateHUD(HUDState.LikeSlots);
        }

        // Reached by each finished video except the banjo man's, as a video that was just used may
        // have been the only one ready.
        RefreshEventButtons();
    }

    private static void SetMode(GameMode mode) => GameControllerN.Instance.GameMode = mode;

    private void ToggleMode(GameMode mode, GameMode otherMode) =>
        SetMode(_mode == GameMode.Normal || _mode == otherMode ? mode : GameMode.Normal);

    private void OnUpgradeMode()
    {
        TutorialManager.Instance.UpdateStep(TutorialAction.ClickUpgradeSlotsButton);
        ToggleMode(GameMode.Upgrade, GameMode.Like);
    }

    private void OnLikeMode() => ToggleMode(GameMode.Like, GameMode.Upgrade);

    private static void OnCloseLikeUpgradeModeClick() => SetMode(GameMode.Normal);

    private static void OnLikesAddTimeButton() => VideoOffer.Take(VideoType.Likes, Profile.ActivateLikes);

    private static void OnGemsPlusButton()
    {
        WindowsController.Show<UpgradesWindow>();
        WindowsController.GetWindowWithType<UpgradesWindow>().ShowTab(UpgradeTab.Real);
    }

    private static void OnCheatsButtonClick() => WindowsController.Show<CheatsWindow>();

    private void OnAdLoaded()
    {
        if (IsPlainDisplay && CanStartEvents)
            RefreshEventButtons();
    }

    private void OnAdFailedToLoad() => RefreshEventButtons();

    /// <summary>The cloud and the banjo man go when there is no video to start them with, and return to the plain farm.</summary>
    private void RefreshEventButtons()
    {
        // Away from the plain display the cloud can only be taken away, never brought in.
        if (IsPlainDisplay || !IsCloudOnOffer)
            SetRainButtonVisible(IsCloudOnOffer);

        if (IsPlainDisplay || !IsBanjoManOnOffer)
            SetBanjoManButtonVisible(IsBanjoManOnOffer || IsBanjoMode);
    }
}
