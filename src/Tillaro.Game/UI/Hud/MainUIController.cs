/*
 * Keeps the counters and badges in step with the profile and the managers, and ties the display to
 * their static events. Awake publishes the instance, OnEnable subscribes, and Start fills the
 * counters before it sets the first display state. Counters follow their events in any state,
 * while the badge handlers act only on the plain farm. What they skip is read again from the
 * managers when UpdateHUD returns to the normal display.
 */
using System.Globalization;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;

namespace Tillaro.Game.UI;

/// <summary>The heads-up display: the counters, the buttons, the cloud, the banjo man and the phone.</summary>
public sealed partial class MainUIController : Node
{
    private static MainUIController? _instance;

    /// <summary>
    /// Checked only in UpdateSeedsLabel, so SetSeedsLabel still writes to the counter while this is
    /// set.
    /// </summary>
    private bool _isSeedsLabelBlocked;

    /// <summary>
    /// Throws before Awake and after OnDestroy. Code that may run without the main scene has to ask
    /// Exists first.
    /// </summary>
    public static MainUIController Instance =>
        _instance ?? throw new InvalidOperationException("The main scene is not on the stage.");

    public static bool Exists => _instance is not null;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    public void UpdateGemsLabel() => _gems.Amount.Text = Profile.Gems.ToString(CultureInfo.InvariantCulture);

    /// <summary>While it is blocked, the seeds counter shows only what <see cref="SetSeedsLabel"/> gives it.</summary>
    public void BlockUpdateSeedsUI(bool block)
    {
        // The flag is set before the update. When blocking, the call below then does nothing; when
        // unblocking, it catches up with the seeds in the profile at once.
        _isSeedsLabelBlocked = block;
        UpdateSeedsLabel();
    }

    public void SetSeedsLabel(InfInt value) => _seeds.Amount.Text = value.ToString();

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        // These events are static and outlive the display, so each of the fourteen handlers has
        // its counterpart in OnDisable. One left out there would go on reaching a disabled
        // display, and would run twice per event after the next OnEnable.
        ProfileManager.OnGoldUpdate += OnGoldUpdate;
        ProfileManager.OnSeedsUpdate += UpdateSeedsLabel;
        ProfileManager.OnLikes += OnLikes;
        ProfileManager.OnRain += OnRain;
        ProfileManager.OnProgressStep += OnProgressStep;
        ProfileManager.OnLanguageChanged += UpdateCounters;
        ProfileManager.OnSpecialOffer += OnSpecialOffer;
        AdsManager.OnRewardedVideoFinished += OnAdFinished;
        AdsManager.OnRewardedVideoLoaded += OnAdLoaded;
        AdsManager.OnRewardedVideoFailedToLoad += OnAdFailedToLoad;
        WindowsController.OnWindowShow += OnWindowShow;
        WindowsController.OnWindowHide += OnWindowHide;
        PuzzleManager.OnAddBox += OnBuyBox;
        DailyQuestsManager.OnQuestComplete += OnDailyQuestComplete;
    }

    protected override void Start()
    {
        CheatsButton.Active = App.Device.IsDevelopment;
        UpdateCounters();
        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
        SoundsController.Instance.PlayMusicTheme(MusicTheme.Main);
        OnRain();
        // Reads progress, quests and login bonus afresh, so whatever changed before the display
        // existed is shown without its event.
        UpdateHUD(HUDState.Start);
    }

    protected override void OnDisable()
    {
        ProfileManager.OnGoldUpdate -= OnGoldUpdate;
        ProfileManager.OnSeedsUpdate -= UpdateSeedsLabel;
        ProfileManager.OnLikes -= OnLikes;
        ProfileManager.OnRain -= OnRain;
        ProfileManager.OnProgressStep -= OnProgressStep;
        ProfileManager.OnLanguageChanged -= UpdateCounters;
        ProfileManager.OnSpecialOffer -= OnSpecialOffer;
        AdsManager.OnRewardedVideoFinished -= OnAdFinished;
        AdsManager.OnRewardedVideoLoaded -= OnAdLoaded;
        AdsManager.OnRewardedVideoFailedToLoad -= OnAdFailedToLoad;
        WindowsController.OnWindowShow -= OnWindowShow;
        WindowsController.OnWindowHide -= OnWindowHide;
        PuzzleManager.OnAddBox -= OnBuyBox;
        DailyQuestsManager.OnQuestComplete -= OnDailyQuestComplete;
    }

    protected override void OnDestroy() => _instance = null;

    /// <summary>
    /// Also runs when the language changes, which rewrites all three numbers.
    /// </summary>
    private void UpdateCounters()
    {
        _gold.Amount.Text = Profile.Gold.ToString();
        UpdateGemsLabel();
        UpdateSeedsLabel();
    }

    /// <summary>
    /// Handles the seeds event as well, so seeds earned during a block change the profile but not
    /// the number on view.
    /// </summary>
    private void UpdateSeedsLabel()
    {
        if (!_isSeedsLabelBlocked)
            SetSeedsLabel(Profile.Seeds);
    }

    private void OnGoldUpdate()
    {
        _gold.Amount.Text = Profile.Gold.ToString();
        // On any other display the badge is left alone, as the Normal state runs the same check
        // when it returns.
        if (IsPlainDisplay)
            ShowUpgradesNotify(UpgradeManager.Instance.CheckForNotify());
    }

    private void OnBuyBox()
    {
        // Only ever turns the badge on. It is turned off when UpdateHUD finds no boxes left or
        // hides the buttons.
        if (IsPlainDisplay && PuzzleManager.Instance.GetBoxesCount() > 0)
            ShowPuzzlesNotify(true);
    }

    private void OnDailyQuestComplete()
    {
        // A quest completed under a window is not lost: ShowPlainDisplay asks HaveCompletedQuests
        // once the farm is back.
        if (IsPlainDisplay)
            ShowDailyQuestsNotify(true);
    }
}
