/*
 * Restores the player's state from the saved JSON. OnDeserialize runs three readers in turn:
 * balances and timers, then progress and settings, then counters. Where a setter would notify or
 * mark the profile dirty, the value goes straight into its field, except for Progress, whose
 * listeners are told during the load.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Core.Profile;

// Reading stops at the first thing that is wrong and keeps what came before it, so what matters most comes first.
public sealed partial class ProfileManager
{
    public override void OnDeserialize(JsonObject json)
    {
        Log.Info("ProfileManager OnDeserialize");
        ReadWealth(json);
        ReadProgress(json);
        ReadCounters(json);
    }

    private static void ReadBoxPrice(JsonObject json)
    {
        // A save without box prices counts as an empty object, so the box keeps the price it has.
        var prices = json.ContainsKey("boxData") ? json.RequireObject("boxData") : [];
        if (GameData.Instance.boxData.GetGoldBox() is { } box && prices.ContainsKey(KeyOf(box)))
            box.SetPrice(prices.RequireObject(KeyOf(box)));
    }

    private void ReadWealth(JsonObject json)
    {
        Gold = json.RequireAmount("gold");
        _goldInSession = json.RequireAmount("goldInSession");
        Seeds = json.RequireAmount("seeds");
        // This and the gems go to their fields, because the properties raise events, and Gems also
        // marks the profile dirty, while the rest is still unread.
        _seedsStrength = json.GetInt("seedsStrength");
        _gems = json.GetInt("gems");
        Level = json.GetInt("level");
        Experience = json.GetInt("experience");

        // A need of nothing never grows, and would pay for a new level at every collection.
        ExpNeedToNextLevel = json.GetInt("expToNextLevel") is > 0 and var need ? need : Config.playerLevels.ExpForFirstLevelUp;
        // A start later than now would stretch the wait beyond the full delay: 2 hours ahead with
        // a delay of 4 gives 6.
        _cropTimerStart = ReadPastTime(json, "cropTimerStart");
        _rainEndTime = json.GetTime("rainEndTime");
        _likesEndTime = json.GetTime("likesEndTime");
        GameExitTime = json.GetTime("exitTime");
    }

    private void ReadProgress(JsonObject json)
    {
        FirstCropCollected = json.GetBool("firstCrop", FirstCropCollected);
        SpecialOfferActivated = json.GetBool("specialOffer", SpecialOfferActivated);
        FirstPurchaseBonus = json.GetBool("firstPurchaseBonus", FirstPurchaseBonus);
        // Without a stored start, the count of days begins at this load.
        FirstTimeInGame = json.GetTime("firstTimeInGame") ?? ServerTime.Now;
        ReadBoxPrice(json);
        Progress = ReadStep(json, "progress", ProgressStep.Start);
        // Goes to the field, because the property would run its effects again: a stored
        // OpenPuzzles would replace the Progress just read with Puzzles.
        _tutorialState = ReadStep(json, "tutorial", TutorialStep.FirstBlood);
        Config.IsAllContentUnlocked = json.GetBool("unlockAll", Config.IsAllContentUnlocked);
        if (json.ContainsKey("gameLanguage"))
            Localizer.CurrentLanguage = json.GetString("gameLanguage");

        SecondSlotBought = json.GetBool("secondSlotBought", SecondSlotBought);
        _maxGoldModifierCode = json.GetInt("maxGoldModifier");
        // Written directly, since MarkRateCondition would also try to start the cooldown before
        // ReadCounters has read its stored time.
        foreach (var (key, condition) in _rateConditionKeys)
            _gameRateConditions[condition] = json.GetBool(key, _gameRateConditions[condition]);
    }

    private void ReadCounters(JsonObject json)
    {
        _rateUsShowTime = json.GetTime("rateUsShowTime");
        SessionNumber = json.GetInt("sessionNumber", SessionNumber);
        _offlineRating = json.GetInt("offlineRating", _offlineRating);
        // While this is null and the main offer has a timer, no offer is active until
        // StartSpecialOffer sets a deadline.
        _specialOfferShowTime = json.GetTime("specialOfferShowTime");
        CrossPromo = Helper.ParseEnum(json.GetString("crossPromo"), CrossPromoState.CannotGetReward);
        CrossPromoRedirectEventSended = json.GetBool("crossPromoRedirectEventSended");
        ProBanjoClicks = json.GetInt("banjoManTapCount", ProBanjoClicks);
        AdsRemoved = json.GetBool("adsRemoved");
        SpecialOfferIndex = json.GetInt("specialOfferIndex");
        RestoredSpecialOffers = json.GetInt("restoredSpecialOffers");
        VideoForGemsWatchTime = ReadPastLocalTime(json, "videoForGemsWatchTime") ?? VideoForGemsWatchTime;
        VideosForGemsWatched = json.GetInt("videosForGemsWatched");
        AdmobUpdateProcessed = json.GetBool("admobUpdateProcessed");
        FBInappEventSended = json.GetBool("FBInappEventSended");
        FacebookLoginBonusReceived = json.GetBool("FacebookLoginBonusReceived");
        FacebookQuestInitialized = json.GetBool("facebookQuestInitialized");
        FacebookStartFriendAmount = json.GetInt("facebookStartFriendAmount");
        FacebookFriendsAmount = json.GetInt("facebookFriendsAmount");
        FacebookQuestProgress = json.GetInt("facebookQuestProgress");
    }

    /// <summary>An unknown step starts that progress again, but the file is kept first, for it may have held more.</summary>
    private T ReadStep<T>(JsonObject json, string key, T unknown)
        where T : struct, Enum
    {
        if (json.RequireKnownEnum<T>(key) is { } step)
            return step;

        // The exception is handed over rather than thrown, so an unknown step costs that step
        // alone and the reading goes on.
        SaveFile.ReportDamage(new FormatException($"\"{key}\" names no step"));
        return unknown;
    }
}
