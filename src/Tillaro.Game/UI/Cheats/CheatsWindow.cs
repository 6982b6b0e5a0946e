/*
 * Lets a developer change currencies, settings and saved state while the game runs. InitWindow
 * copies the current settings into the switches, and the handlers connected in OnShow write
 * changes back until OnHide removes them. Adding gold or gems goes through the profile manager and
 * reports in a status line that fades away. Unlocking, wiping the saves and skipping the tutorial
 * end in a restart, so what they change must be in place before it. The static flags outlive the
 * window.
 */
using System.Globalization;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Loading;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

/// <summary>The developer's toolbox. No player sees it, so its texts are not translated.</summary>
public sealed partial class CheatsWindow : FramedWindow
{
    /// <summary>
    /// Kept as text because the number is far beyond what an integer literal can hold.
    /// </summary>
    private const string OneDd = "1000000000000000000000000";

    /// <summary>The loading clears the configuration's own switch, so it cannot tell afterwards.</summary>
    private static bool _hasUnlockedContent;

    /// <summary>While set, granted puzzle parts are added without their windows.</summary>
    public static bool PacksAreSilent { get; set; }

    private static GameConfig Config => GameConfig.Instance;

    public static void OnUnlockAllContent()
    {
        // Already switched on, so another restart would gain nothing.
        if (Config.IsAllContentUnlocked)
            return;

        // Set before the restart, so that the loading finds the switch on. The static flag then
        // keeps the button disabled when the window is opened again.
        Config.IsAllContentUnlocked = _hasUnlockedContent = true;
        DownloadController.RestartGame();
    }

    /// <summary>
    /// Deletes the save files and restarts. The unlock flag is cleared too, so that the fresh game
    /// can be unlocked again.
    /// </summary>
    public static void OnResetButton()
    {
        foreach (var file in App.Files.List(Helper.GetGameSavesPath()))
            App.Files.Delete(file);

        // The restart holds back every write from here until the managers have started afresh.
        _hasUnlockedContent = false;
        DownloadController.RestartGame();
    }

    public static void SkipTutorial()
    {
        TutorialManager.Instance.SkipTutorial();
        // Dumped before the restart, so that the skipped tutorial is not lost with the running
        // managers.
        UserData.Instance.DumpManagers(true);
        DownloadController.RestartGame();
    }

    public static void OnSendInappEventButton() => AnalyticsManager.Instance.SendEventInappPurchase("test!");

    public static void OnSendLikeEventButton() => AnalyticsManager.Instance.SendEventLikeRequest();

    public static void OnSendGiftEventButton() => AnalyticsManager.Instance.SendEventGiftRequest();

    public static void OnDeleteAllRating() => SocialInterface.Instance.DeleteAllRatings();

    public static void OnCrashButton() => TillaroGame.Options.Telemetry.ForceCrash();

    public override WindowType GetWindowType() => WindowType.Cheats;

    public override void OnShow()
    {
        base.OnShow();
        // Each handler added here must be removed in OnHide, or it would run twice after the
        // window is shown again.
        AdsSwitch.Changed += OnAdsSwitch;
        DebugShowSwitch.Changed += OnDebugShowSwitch;
        TimeProtectSwitch.Changed += OnTimeProtectSwitch;
        SilentPacksSwitch.Changed += OnSilentPacksChanged;
    }

    public override void OnHide()
    {
        base.OnHide();
        AdsSwitch.Changed -= OnAdsSwitch;
        DebugShowSwitch.Changed -= OnDebugShowSwitch;
        TimeProtectSwitch.Changed -= OnTimeProtectSwitch;
        SilentPacksSwitch.Changed -= OnSilentPacksChanged;
    }

    public void OnAddGoldButton()
    {
        // BigInteger accepts amounts beyond the range of long. The style allows a sign and
        // surrounding blanks, so "-5" passes, but "1,000" and "1.5" only bring up the error line.
        if (!BigInteger.TryParse(GoldInput.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            LogCheat("GOLD IS NOT A NUMBER", error: true);
            return;
        }

        ProfileManager.Instance.AddGold(new InfInt(amount, 0));
        LogCheat("GOLD ADDED");
    }

    public void OnAddGemsButton()
    {
        // Gems are an int, so empty text or a number above 2147483647 ends here, with nothing
        // added and no status line.
        if (!int.TryParse(GemsInput.Text, CultureInfo.InvariantCulture, out var amount))
            return;

        ProfileManager.Instance.AddGems(amount, false);
        LogCheat("GEMS ADDED");
    }

    public void OnAdd1ddGoldButton()
    {
        ProfileManager.Instance.AddGold(new InfInt(OneDd));
        LogCheat("1 dd GOLD ADDED");
    }

    protected override void InitWindow()
    {
        AdsSwitch.IsOn = Config.IsAdsEnabled;
        DebugShowSwitch.IsOn = Config.IsDebugInfoShow;
        TimeProtectSwitch.IsOn = Config.IsTimeProtected;
        SilentPacksSwitch.IsOn = PacksAreSilent;
        // Disabled while the configuration's switch is on, and also once the loading has cleared
        // it, which the static flag remembers.
        UnlockContentButton.Interactable = !Config.IsAllContentUnlocked && !_hasUnlockedContent;
        SkipTutorialButton.Active = ProfileManager.Instance.TutorialState != TutorialStep.Completed;
    }

    private static void OnSilentPacksChanged(bool isOn) => PacksAreSilent = isOn;

    /// <summary>
    /// The assignment inside the text is what stores the setting, and its value is what gets
    /// printed. Taking out the message would take out the change; the two handlers below work the
    /// same way.
    /// </summary>
    private void OnAdsSwitch(bool isOn) => LogCheat($"ADS STATUS = {Config.IsAdsEnabled = isOn}");

    private void OnDebugShowSwitch(bool isOn) => LogCheat($"DEBUG SHOW STATUS = {Config.IsDebugInfoShow = isOn}");

    private void OnTimeProtectSwitch(bool isOn) => LogCheat($"TIME PROTECTION STATUS = {Config.IsTimeProtected = isOn}");

    private void LogCheat(string message, bool error = false)
    {
        // A fade left over from the last message would otherwise hide the new one too early.
        Status.StopTweens();
        // Colour and outline are both set each time, since the label keeps the style of the
        // message before.
        Status.Style = Status.Style with { Color = error ? Theme.Red : Color.White, Outline = error ? null : Theme.Ink };
        Status.Text = "> " + message;
        // Fades in over 0.25, holds for 0.5 and fades out over 0.5, so a message lasts 1.25 in
        // all.
        Status.FadeTo(1, 0.25f).Append(Status.FadeTo(0, 0.5f).Delay(0.5f));
    }
}
