using Tillaro.Game.Core.Config;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Core.Profile;

/// <summary>
/// The player's currencies, timers and progress. A plain setter marks nothing dirty: its value is saved with the
/// next write, at the latest at the next pause.
/// </summary>
public sealed partial class ProfileManager : SerializableManager
{
    private DateTime? _specialOfferShowTime;

    private ProfileManager()
        : base("profile", WebGLProgressSaveFlag.Profile) { }

    public static event Action? OnGoldUpdate;

    public static event Action? OnSeedsUpdate;

    public static event Action? OnGemsUpdate;

    public static event Action? OnBanjoOldman;

    public static event Action? OnEndBanjoOldman;

    public static event Action? OnRain;

    public static event Action? OnLikes;

    public static event Action? OnLanguageChanged;

    public static event Action<ProgressStep>? OnProgressStep;

    public static event Action? OnAdsRemoved;

    public static ProfileManager Instance => field ??= new ProfileManager();

    /// <summary>The time of the last pause.</summary>
    public DateTime? GameExitTime { get; set; }

    /// <summary>Taken when an existing profile is first read, so it is unset throughout the very first run.</summary>
    public DateTime? FirstTimeInGame { get; set; }

    public int SessionNumber { get; set; }

    /// <summary>Only older saves set this. It stands for the main offer having been taken.</summary>
    public bool SpecialOfferActivated { get; set; }

    /// <summary>The next offer to be made.</summary>
    public int SpecialOfferIndex { get; set; }

    /// <summary>Offers that were taken while their window was not shown, and wait to be granted.</summary>
    public int RestoredSpecialOffers { get; set; }

    /// <summary>True while the bonus is still to be had.</summary>
    public bool FirstPurchaseBonus { get; set; }

    public bool FBInappEventSended { get; set; }

    public bool SecondSlotBought { get; set; }

    public bool AdsRemoved { get; set; }

    public bool AdmobUpdateProcessed { get; set; }

    public int VideosForGemsWatched { get; set; }

    /// <summary>The device's local time, unlike every other time here.</summary>
    public DateTime VideoForGemsWatchTime { get; set; }

    private static GameConfig Config => GameConfig.Instance;

    public override void Init()
    {
        Log.Info("ProfileManager Init");
        GameLogManager.Log("ProfileManager initing");
        SetDefaults();
        Deserialize();

        SessionNumber++;
        if (Config.IsAllContentUnlocked)
            _progress = ProgressStep.Puzzles;

        _rateUsDelayTime = null;
        GameLogManager.Log("ProfileManager inited");
    }

    private void SetDefaults()
    {
        Localizer.CurrentLanguage = Localizer.LanguageFor(App.Device.LanguageCode);

        (Gold, _goldInSession, Seeds) = (new InfInt(), new InfInt(), new InfInt());
        _gems = Config.IsEitherPro ? Config.startResources.proGems : Config.startResources.nonProGems;
        _seedsStrength = Config.seedDefaultStrength;
        _maxGoldModifierCode = 0;

        (Level, Experience, ExpNeedToNextLevel) = (1, 0, Config.playerLevels.ExpForFirstLevelUp);
        _lastExpCollectTime = ServerTime.Now;

        _banjoOldmanEndTime = _rainEndTime = _likesEndTime = null;
        ProBanjoClicks = Config.banjoOldman.androidProTapsNeed;

        _progress = ProgressStep.Start;
        TutorialState = Config.IsTutorialSkipped ? TutorialStep.Completed : TutorialStep.FirstBlood;
        FirstCropCollected = SecondSlotBought = GameIsRated = false;
        _rateUsShowTime = null;
        SessionNumber = 1;

        FirstPurchaseBonus = true;
        SpecialOfferActivated = FBInappEventSended = AdsRemoved = AdmobUpdateProcessed = false;
        _specialOfferShowTime = null;
        SpecialOfferIndex = VideosForGemsWatched = 0;
        VideoForGemsWatchTime = App.Clock.LocalNow();

        FacebookQuestProgress = FacebookStartFriendAmount = FacebookFriendsAmount = _offlineRating = 0;
        FacebookQuestInitialized = FacebookLoginBonusReceived = CrossPromoRedirectEventSended = false;
        CrossPromo = CrossPromoState.CannotGetReward;
    }
}
