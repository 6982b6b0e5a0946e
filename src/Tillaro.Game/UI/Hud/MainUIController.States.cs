/*
 * Decides which parts of the display are visible, from the game mode in _mode and the display
 * state in State. Mode changes and window events lead to UpdateHUD, which stores the new state and
 * then shows or hides buttons to match. Progress that arrives while the plain farm is not on view
 * unlocks only the counters, and ShowPlainDisplay replays the saved progress when the farm
 * returns. A button added here therefore needs a place both among those that are hidden and among
 * those that come back.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.UI;

public sealed partial class MainUIController
{
    /// <summary>
    /// The mode last passed to OnChangeGameMode. State alone is not enough, because harvesting
    /// leaves State as it was.
    /// </summary>
    private GameMode _mode;

    /// <summary>
    /// Never rests at Banjo: UpdateHUD passes through that state and ends in WindowShow.
    /// </summary>
    public HUDState State { get; private set; }

    /// <summary>The farm with all its buttons. Only then may an event bring one up; any other state does so as it ends.</summary>
    private bool IsPlainDisplay => State is HUDState.Start or HUDState.Normal && _mode != GameMode.CollectCrop;

    private bool IsBanjoMode => _mode == GameMode.Banjo;

    public void OnChangeGameMode(GameMode mode)
    {
        _mode = mode;
        _likesTimer.Stop();
        _mainUI.Active = mode != GameMode.CollectCrop;
        _collectCropTip.Text.Term = IsBanjoMode ? "Hud/BanjoTip" : "Hud/HarvestTip";
        _collectCropTip.Active = mode is GameMode.CollectCrop or GameMode.Banjo;
        // Harvesting returns before any state is set, so State still names the display from
        // before. The test of _mode in IsPlainDisplay is what keeps events from bringing buttons
        // up meanwhile.
        if (mode == GameMode.CollectCrop)
        {
            SetBanjoManButtonVisible(false);
            SetRainButtonVisible(false);
            SetPhoneButtonVisible(false);
            SetShown(false, _crossPromoButton, SeedsPlusButton, GemsPlusButton);
            return;
        }

        ShowStateOfMode();
        if (!Config.IsEitherPro && Profile.IsLikesActive())
            OnLikes();
    }

    /// <summary>Unlocks what the step opens, with all that the steps before it did.</summary>
    public void OnProgressStep(ProgressStep step)
    {
        // The counters come before the check below, so they are unlocked even under an open
        // window. With |= a counter can only be turned on, and an earlier step does not take it
        // away again.
        _gems.Active |= step >= ProgressStep.UpgradeMode;
        _seeds.Active |= step >= ProgressStep.BanjoManSeeds;
        if (!IsPlainDisplay)
            return;

        // From the market on, the settings are reached through its window.
        SetShown(Profile.Progress <= ProgressStep.UpgradeMode, SettingsButton);
        // The steps are compared with >= and not for equality, so a single call with the saved
        // progress brings back the buttons of the earlier steps too.
        if (step >= ProgressStep.UpgradeMode)
            _upgradeBtn.Show();

        if (step >= ProgressStep.UpgradeMarketRainLikes)
        {
            SetShown(true, GemsPlusButton, _upgradeMarketButton, LikesButton);
            SetRainButtonVisible(IsCloudOnOffer);
        }

        if (step >= ProgressStep.BanjoManSeeds)
            SetBanjoManButtonVisible(IsBanjoManOnOffer);

        if (step >= ProgressStep.Puzzles)
            _puzzlesButton.Show();
    }

    private void OnWindowShow(Type windowClass)
    {
        // Asks the controller and ignores the class, as only the presence of a window matters
        // here.
        if (WindowsController.Instance.IsAnyWindowOpened())
            UpdateHUD(HUDState.WindowShow);
    }

    private void OnWindowHide(Type windowClass)
    {
        // With &= the panel can only be closed here. One that was hidden stays hidden, whatever
        // the setting.
        _debugPanel.Active &= Config.IsDebugInfoShow;
        // With two windows open, closing one changes nothing, and closing the second brings back
        // the display of the current mode. During a harvest nothing returns until the mode
        // changes.
        if (!WindowsController.Instance.IsAnyWindowOpened() && _mode != GameMode.CollectCrop)
            ShowStateOfMode();
    }

    /// <summary>
    /// CollectCrop would fall through to Normal, so both callers rule it out first.
    /// </summary>
    private void ShowStateOfMode() => UpdateHUD(_mode switch
    {
        GameMode.Upgrade => HUDState.UpgradeSlots,
        GameMode.Like => HUDState.LikeSlots,
        GameMode.Banjo => HUDState.Banjo,
        _ => HUDState.Normal,
    });

    private void UpdateHUD(HUDState state)
    {
        // Must be set before the switch: ShowPlainDisplay calls OnProgressStep, which reads State
        // through IsPlainDisplay and would skip its buttons if the old state were still there.
        State = state;
        _likesInfoText.Active = state == HUDState.LikeSlots;
        switch (state)
        {
            case HUDState.Start:
                ShowPlainDisplay();
                if (Profile.GetTimeToUnclockCrop() != TimeSpan.Zero)
                    _collectBtn.Show();

                break;
            case HUDState.Normal:
                ShowPlainDisplay();
                ShowUpgradesNotify(UpgradeManager.Instance.CheckForNotify());
                ShowPuzzlesNotify(PuzzleManager.Instance.BoxCount > 0);
                GameControllerN.Instance.CheckCollectCropAvailability();
                GameControllerN.Instance.CheckCrossPromoState();
                break;
            case HUDState.UpgradeSlots or HUDState.LikeSlots:
                // HideButtons leaves the plus buttons alone, so they stay usable while slots are
                // being chosen.
                ShowPlusButtons();
                ClearTheFarm();
                HideButtons();
                CloseModeButton.Show();
                break;
            case HUDState.Banjo:
                ClearTheFarm();
                CloseModeButton.Hide();
                // Hides the rest as if a window were open. State becomes WindowShow, so events
                // bring up no buttons while the banjo mode lasts.
                UpdateHUD(HUDState.WindowShow);
                break;
            case HUDState.WindowShow:
                HideButtons();
                SetShown(false, SeedsPlusButton, GemsPlusButton);
                break;
        }
    }

    private void ShowPlainDisplay()
    {
        ShowPlusButtons();
        SetPhoneButtonVisible(true);
        // Replays the unlocked steps, including any that came while the farm was covered.
        OnProgressStep(Profile.Progress);
        CloseModeButton.Hide();
        OnSpecialOffer();
        if (Profile.FirstCropCollected)
            SetShown(true, DailyQuestsButton, LoginBonusButton);

        ShowDailyQuestsNotify(DailyQuestsManager.Instance.HaveCompletedQuests());
        ShowLoginBonusNotify(LoginBonusManager.Instance.CanCollectBonus());
    }

    private void ShowPlusButtons()
    {
        SeedsPlusButton.Show();
        if (Profile.Progress >= ProgressStep.UpgradeMarketRainLikes)
            GemsPlusButton.Show();
    }

    private void ClearTheFarm()
    {
        SetPhoneButtonVisible(false);
        // Clears him away for the upgrade and like slots, but keeps him on view in his own mode.
        SetBanjoManButtonVisible(IsBanjoMode);
        SetRainButtonVisible(false);
        ShowCrossPromoButton(false);
    }

    private void HideButtons()
    {
        SetShown(false, _upgradeBtn, LikesButton, _collectBtn, _puzzlesButton, _upgradeMarketButton);
        SetShown(false, SpecialOfferButton, LoginBonusButton, DailyQuestsButton);
        // The badges have their own visibility and are hidden one by one. The managers are asked
        // again before a badge returns, so nothing has to be remembered here.
        foreach (var badge in (ReadOnlySpan<Badge>)[_upgradesNotify, _puzzlesNotify, _dailyQuestsNotify, _loginBonusNotify])
            badge.SetVisible(false);
    }
}
