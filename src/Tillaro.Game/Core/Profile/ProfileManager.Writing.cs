/*
 * Turns the profile's state into the JSON object of its save file. SerializableManager calls
 * Serialize when a dirty profile is written after a frame or dumped at once, and SaveFile
 * scrambles the result. Serialize fills in the plain values itself, then hands the same object to
 * WriteTimes and WriteMarks, which add their keys to it. The key strings are the save format, so a
 * value under a renamed key would no longer line up with existing saves.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.Core.Profile;

public sealed partial class ProfileManager
{
    /// <summary>
    /// Pairs a saved key with the condition it stands for. The names differ: ninthSlotRateCondition
    /// holds NinthSlotFirstBuy. WriteMarks walks this list, so a condition without a row here is
    /// not saved.
    /// </summary>
    private static readonly (string Key, GameRateCondition Condition)[] _rateConditionKeys =
    [
        ("firstCropRateCondition", GameRateCondition.FirstCrop),
        ("seventhSlotFirstBuy", GameRateCondition.SeventhSlotFirstBuy),
        ("ninthSlotRateCondition", GameRateCondition.NinthSlotFirstBuy),
    ];

    public override JsonObject Serialize()
    {
        // Enums go out by member name, so renumbering them leaves saves intact while renaming a
        // member does not: ProgressStep.Puzzles is written as "Puzzles", not 3. The language comes
        // from Localizer, not from a field of the profile.
        var json = new JsonObject
        {
            ["gold"] = Gold.Serialize(),
            ["goldInSession"] = _goldInSession.Serialize(),
            ["seeds"] = Seeds.Serialize(),
            ["seedsStrength"] = _seedsStrength,
            ["gems"] = _gems,
            ["level"] = Level,
            ["experience"] = Experience,
            ["expToNextLevel"] = ExpNeedToNextLevel,
            ["progress"] = _progress.ToString(),
            ["tutorial"] = _tutorialState.ToString(),
            ["gameLanguage"] = Localizer.CurrentLanguage,
            ["maxGoldModifier"] = _maxGoldModifierCode,
            ["sessionNumber"] = SessionNumber,
            ["offlineRating"] = _offlineRating,
            ["crossPromo"] = CrossPromo.ToString(),
            ["crossPromoRedirectEventSended"] = CrossPromoRedirectEventSended,
            ["banjoManTapCount"] = ProBanjoClicks,
            ["specialOfferIndex"] = SpecialOfferIndex,
            ["videosForGemsWatched"] = VideosForGemsWatched,
            ["admobUpdateProcessed"] = AdmobUpdateProcessed,
            ["adsRemoved"] = AdsRemoved,
            ["FBInappEventSended"] = FBInappEventSended,
            ["FacebookLoginBonusReceived"] = FacebookLoginBonusReceived,
            ["facebookQuestInitialized"] = FacebookQuestInitialized,
            ["facebookStartFriendAmount"] = FacebookStartFriendAmount,
            ["facebookFriendsAmount"] = FacebookFriendsAmount,
            ["facebookQuestProgress"] = FacebookQuestProgress,
        };
        WriteTimes(json);
        WriteMarks(json);
        // The pattern needs both a gold box and a price on it; otherwise boxData is left out
        // altogether.
        if (GameData.Instance.boxData.GetGoldBox() is { Price: { } price } box)
            json["boxData"] = new JsonObject { [KeyOf(box)] = price.Serialize() };

        return json;
    }

    /// <summary>
    /// The invariant culture keeps the key the same whatever the device's regional settings are.
    /// </summary>
    private static string KeyOf(BoxItem box) => box.Id.ToString(CultureInfo.InvariantCulture);

    private void WriteTimes(JsonObject json)
    {
        json.SetTime("cropTimerStart", _cropTimerStart);
        json.SetTime("rainEndTime", _rainEndTime);
        json.SetTime("likesEndTime", _likesEndTime);
        json.SetTime("exitTime", GameExitTime);
        json.SetTime("firstTimeInGame", FirstTimeInGame);
        json.SetTime("rateUsShowTime", _rateUsShowTime);
        json.SetTime("specialOfferShowTime", _specialOfferShowTime);
        json.SetTime("videoForGemsWatchTime", VideoForGemsWatchTime);
    }

    /// <summary>These keys are left out for as long as they stand as in a new profile.</summary>
    private void WriteMarks(JsonObject json)
    {
        Mark("firstCrop", FirstCropCollected);
        Mark("specialOffer", SpecialOfferActivated);
        // Taken from the configuration at the moment of writing, not from the profile.
        Mark("unlockAll", Config.IsAllContentUnlocked);
        Mark("secondSlotBought", SecondSlotBought);
        foreach (var (key, condition) in _rateConditionKeys)
            Mark(key, _gameRateConditions[condition]);

        // SetDefaults starts this at true, so it is false that departs from a new profile and
        // needs a key, the reverse of Mark.
        if (!FirstPurchaseBonus)
            json["firstPurchaseBonus"] = false;

        if (RestoredSpecialOffers > 0)
            json["restoredSpecialOffers"] = RestoredSpecialOffers;

        void Mark(string key, bool isSet)
        {
            if (isSet)
                json[key] = true;
        }
    }
}
