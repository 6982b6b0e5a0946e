/*
 * Tracks how far the player has come and passes the news on. Setting the tutorial step can also
 * set Progress, activate a part of the interface and recheck the cross promotion. The other
 * methods mostly change one stored fact, then mark the profile dirty or call DumpData.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Core.Profile;

public sealed partial class ProfileManager
{
    private ProgressStep _progress;
    private TutorialStep _tutorialState;

    public ProgressStep Progress
    {
        get => _progress;
        // Raises the event even when the value is unchanged, and accepts a lower step;
        // UnlockByGold compares before it assigns.
        set
        {
            _progress = value;
            OnProgressStep?.Invoke(value);
        }
    }

    public TutorialStep TutorialState
    {
        get => _tutorialState;
        // Loading writes the field instead, since these effects belong to a step newly reached.
        set
        {
            _tutorialState = value;
            if (value == TutorialStep.OpenPuzzles)
                Progress = ProgressStep.Puzzles;

            if (value == TutorialStep.ActivateCloud)
                MainUIController.Instance.ActivateFBPhone();

            if (GameControllerN.Exists)
                GameControllerN.Instance.CheckCrossPromoState();
            MarkAsDirty();
        }
    }

    /// <summary>A day that has begun counts as a whole one.</summary>
    public int DaysFromStartPlaying() => FirstTimeInGame is { } first ? (int)Math.Ceiling((ServerTime.Now - first).TotalDays) : 1;

    public void ChangeGameLanguage(string language)
    {
        GameLogManager.Log($"ProfileManager Change Game Language from {Localizer.CurrentLanguage} to {language}");
        // Set first, so that the tutorial text and the listeners below find the new language.
        Localizer.CurrentLanguage = language;
        DumpData();
        TutorialManager.Instance.ActiveStep?.UpdateTutorialText();
        OnLanguageChanged?.Invoke();
    }

    public void SaveGameExitTime()
    {
        GameLogManager.Log("ProfileManager Save Game Exit Time");
        GameExitTime = ServerTime.Now;
        DumpData();
    }

    public void MarkSlotBought()
    {
        SecondSlotBought = true;
        DumpData();
    }

    public void RemoveAds() => SetAdsRemoved(true);

    public void EnableAds() => SetAdsRemoved(false);

    /// <summary>Only the log keeps the answer.</summary>
    public void SetAdsConsent(bool consent)
    {
        MarkAsDirty();
        GameLogManager.Log($"ProfileManager ads consent = {consent}");
    }

    public void OnFbInappEventSend()
    {
        FBInappEventSended = true;
        MarkAsDirty();
    }

    private void SetAdsRemoved(bool removed)
    {
        AdsRemoved = removed;
        MarkAsDirty();
        // Raised when ads return as well, so a listener has to read AdsRemoved.
        OnAdsRemoved?.Invoke();
    }
}
