using System.Text;
using Tillaro.Game.Farm;
using static Tillaro.Game.Core.ContentRules;

namespace Tillaro.Game.Core.Config;

/// <summary>The rules of the game, its edition and the switches that a developer can flip while it runs.</summary>
public sealed class GameConfig : ConfigRecord<GameConfig>
{
    public bool isProVersion { get; set; }

    public bool isFreeProVersion { get; set; }

    public bool IsEitherPro => isProVersion || isFreeProVersion;

    public required int GuaranteedBoxes { get; set; }

    public int ProGuaranteedBoxes { get; set; }

    /// <summary>Scrambles the save files. Changing it makes every existing save unreadable.</summary>
    public required string EncryptingKey { get; set; }

    public bool IsAllContentUnlocked { get; set; }

    public bool IsAdsEnabled { get; set; }

    public bool IsDebugInfoShow { get; set; }

    public bool IsTimeProtected { get; set; }

    public bool IsTutorialSkipped { get; set; }

    /// <summary>Seconds to wait for a rewarded video to start.</summary>
    public required int adsWaitTimer { get; set; }

    /// <summary>Percent of income that each seed adds after a crop.</summary>
    public required int seedDefaultStrength { get; set; }

    public Color slotAvailableColor { get; set; }

    public required Color slotUnavailableColor { get; set; }

    public float defaultSfxVolume { get; set; } = 1;

    public float defaultMusicVolume { get; set; } = 1;

    public required int FirstCropBoxCount { get; set; }

    /// <summary>Canvas pixels that a finger travels over one slot between two collections.</summary>
    public required float mouseMinPathLength { get; set; }

    public required FontMaterialAsset[] fontsAssets { get; set; }

    /// <summary>The factor on the gems of the first lot that the player takes.</summary>
    public required int firstInAppPurchaseBonus { get; set; }

    /// <summary>The main offer first, then the additional ones.</summary>
    public required SpecialOfferSettings[] specialOffersSettings { get; set; }

    public required StartResources startResources { get; set; }

    public required PlayerLevels playerLevels { get; set; }

    public required GameplayUpgradeSettings gameplayUpgrade { get; set; }

    public required GameplayCropSettings gameplayCrop { get; set; }

    public required MacroUpgradeSettings macroUpgrades { get; set; }

    public required MarketUpgradesSettings marketUpgrades { get; set; }

    public required PuzzleAndBoxesSettings puzzleAndBoxes { get; set; }

    public required BanjoOldmanSettings banjoOldman { get; set; }

    public required RainSettings rain { get; set; }

    public required NotificationsSettings notificationsSettings { get; set; }

    public required GemsForVideAdOfferSettings gemsForVideoSettings { get; set; }

    public required LikeSettings likes { get; set; }

    public required ProgressSettings progress { get; set; }

    public required GiftSetting gifts { get; set; }

    public required AnimationSettings animations { get; set; }

    public required MultiplyOnStartSettings multiplyOnStart { get; set; }

    public required RateUsSettings rateUs { get; set; }

    public required LoginBonusSettings loginBonusSettings { get; set; }

    public required DailyQuestSettings dailyQuestsSettings { get; set; }

    public required CrossPromoSettings crossPromo { get; set; }

    public required ScreenAdaptivitySettings screenAdaptivity { get; set; }

    /// <summary>Puts the switches as they are in normal play, once the saved managers have seen how they stood.</summary>
    public void Init()
    {
        GameLogManager.Log("GameConfig initing");
        IsAdsEnabled = !App.Device.IsDevelopment;
        IsAllContentUnlocked = false;
        IsDebugInfoShow = false;
        IsTutorialSkipped = false;
        IsTimeProtected = true;
        GameLogManager.Log("GameConfig inited");
    }

    public FontMaterialAsset? GetFontMaterialAsset(string assetName) =>
        Array.Find(fontsAssets, asset => asset.fontName == assetName);

    protected override void OnLoaded()
    {
        if (TillaroGame.Options.Edition is { } edition)
            (isProVersion, isFreeProVersion) = (edition == Edition.Pro, edition == Edition.FreePro);

        // Any other key could turn a character into half of a surrogate pair, which no file can hold.
        Require(EncryptingKey.Length > 0 && Ascii.IsValid(EncryptingKey), "EncryptingKey must be ASCII and not empty");
        Require(specialOffersSettings.Length > 0, "specialOffersSettings must hold the main offer");
        Require(
            specialOffersSettings.All(offer => offer is { isAdditional: false } or { puzzles.Length: >= 3 }),
            "an additional offer must name three puzzle levels");
        Require(loginBonusSettings.daysOfLoginBonus > 0, "daysOfLoginBonus must be at least 1");
        Require(gameplayCrop.GoldForOneSeed > InfInt.Zero, "_goldForOneSeed must be above 0");
        Require(
            gameplayCrop.SlotsToUnlockMode is >= 0 and <= FarmSlotData.SlotCount,
            $"gameplayCrop.SlotsToUnlockMode must be a count of slots, from 0 to {FarmSlotData.SlotCount}, "
            + "or no crop ever opens");
        Require(ContentRules.IsSlot(gifts.GoldSlotNumber), "gifts.GoldSlotNumber must be the number of a slot");
        Require(fontsAssets.All(asset => asset is not null), "fontsAssets cannot hold null");
    }
}
