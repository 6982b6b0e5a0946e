using System.Collections.Frozen;

namespace Tillaro.Game.Core;

/// <summary>
/// How many values the game fills each term with, by the code that formats it. The texts are checked against this at
/// loading: English may hold {0} up to one fewer. A term formatted with fewer values than it lists here is a fault of
/// the code, and one formatted but not listed may hold no placeholder, so that a placeholder in its English stops the
/// loading: neither mistake goes unseen.
/// </summary>
internal static class FilledTerms
{
    private static readonly FrozenDictionary<string, int> _byCode = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        // EventOffer: the hours and the multiplier of the rain, the seconds and the multiplier of the banjo man,
        // or the taps of the pro edition's banjo man.
        ["RainDesc"] = 2,
        ["RainButtonText"] = 2,
        ["RainDescSpecOffer"] = 2,
        ["RainButtonTextSpecOffer"] = 2,
        ["RainDescFreePro"] = 2,
        ["RainButtonFreePro"] = 2,
        ["RainDescFreeProSpecial"] = 2,
        ["RainButtonFreeProSpecial"] = 2,
        ["AndroidPro/RainDesc"] = 2,
        ["AndroidPro/RainDescSpecialOffer"] = 2,
        ["AndroidPro/RainButtonText"] = 2,
        ["AndroidPro/RainAlreadyActive"] = 2,
        ["ButtonOk"] = 2,
        ["BanjoDesc"] = 2,
        ["BanjoButtonText"] = 2,
        ["BanjoDescFreePro"] = 2,
        ["BanjoButtonTextFreePro"] = 2,
        ["AndroidPro/BanjoDesc"] = 1,
        ["AndroidPro/BanjoButtonText"] = 1,

        // TappingWindow
        ["AndroidPro/TappingWindowCloudDesc"] = 2,
        ["AndroidPro/TappingWindowBanjoDesc"] = 3,
        ["AndroidPro/TappingWindowCloudFinish"] = 1,
        ["AndroidPro/TappingWindowCloudFinishSpecialOffer"] = 1,
        ["AndroidPro/TappingWindowBanjoSuccess"] = 1,
        ["AndroidPro/TappingWindowBanjoFail"] = 1,

        // BanjoEndWindow, MultiplyOnStartWindow, CollectCropWindow
        ["BanjoEndDesc"] = 1,
        ["MultiplyOnStartDesc"] = 1,
        ["CollectCropText"] = 1,
        ["CollectCropTimer"] = 1,

        // UpgradeItemUI and UpgradeLook: a box's count, a gem's video, and each upgrade by its picture.
        ["Upgrades/BoxGoldDesc"] = 1,
        ["Upgrades/BoxGemDesc"] = 1,
        ["Upgrades/BoxGemSuperDesc"] = 1,
        ["GemsForVideoDesc"] = 1,
        ["Upgrades/MultiProfitGemsDesc"] = 1,
        ["Upgrades/MultiProfitAllDesc"] = 1,
        ["Upgrades/MultiProfitDesc"] = 2,
        ["Upgrades/SeedProcDesc"] = 1,
        ["Upgrades/UpgradeDesc"] = 2,
        ["Upgrades/AutoClickDesc"] = 1,
        ["Upgrades/SpeedUpDesc"] = 2,

        // PopupManager: every toast is given one value, if only a null.
        ["PopupBox"] = 1,
        ["PopupInApp"] = 1,
        ["PopupGiftGems"] = 1,
        ["PopupGiftGold"] = 1,
        ["PopupGiftSeeds"] = 1,
        ["PopupMultiprofitMacro"] = 1,
        ["PopupSpeedUpMacro"] = 1,
        ["PopupSuperSeed"] = 1,
        ["PopupSeedProc"] = 1,
        ["PopupMarketUpgrade"] = 1,
        ["PopUpRestoreProgress"] = 1,
        ["PopUpSaveProgress"] = 1,

        // The tutorial's steps
        ["Tutorial/Step5"] = 1,
        ["Tutorial/Step11"] = 1,
        ["Tutorial/Step14"] = 1,
        ["Tutorial/CollectGold"] = 1,

        // SettingsWindow, CindralSavesFixWindow, GetPuzzlePartWindow, DailyQuestsWindow, LoginBonusItemComponent,
        // FacebookDailyQuestItem, NotificationsManager
        ["SettingsVersion"] = 1,
        ["Puzzles/SavesFixText"] = 1,
        ["GetPuzzlePartDupText"] = 1,
        ["DailyQuestsTimer"] = 1,
        ["LoginBonusDay"] = 1,
        ["FacebookQuestDesc"] = 1,
        ["Push1"] = 1,
        ["Push2"] = 1,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The terms of a quest's description, each filled with its progress or its gold group.</summary>
    public const string QuestFamily = "Quests/";

    /// <summary>The terms of a login bonus's toast, each filled with the bonus's parameter.</summary>
    public const string LoginBonusFamily = "LoginBonus/";

    /// <summary>The terms of a gem lot, whose description is filled with its gems and whose title is shown as written.</summary>
    public const string LotFamily = "Lots/";

    public static int ValuesOf(string term) => _byCode.TryGetValue(term, out var values) ? values
        : term.StartsWith(QuestFamily, StringComparison.Ordinal)
            || term.StartsWith(LoginBonusFamily, StringComparison.Ordinal)
            || term.StartsWith(LotFamily, StringComparison.Ordinal) ? 1
        : 0;

    /// <exception cref="FormatException">A table names a term for a text that the game fills otherwise.</exception>
    public static void RequireOf(string family, string key, string term) => ContentRules.Require(
        term.StartsWith(family, StringComparison.Ordinal), $"{key} \"{term}\" must be a term that begins with {family}");
}
