/*
 * Checks what the profile reads from its save file and writes back to it. Some tests hand JSON to
 * the profile or plant a file before the launch, while others play, relaunch and look at the
 * result. Between them they cover a file with many keys set, a new one, a minimal one, and values
 * that must outlast a restart or a crash. A change made outside the profile's own methods, such as
 * a box price, has to be followed by `MarkAsDirty`.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Tests.Game.Core.Profile;

public sealed class ProfileFileTests : ProfileTest
{
    /// <summary>
    /// Amounts come without a modulo, the tutorial step is in lower case, and most keys are
    /// missing. All of that must load.
    /// </summary>
    private const string Smallest = """
        {"gold":{"value":"12"},"goldInSession":{"value":"0"},"seeds":{"value":"0"},"progress":"Harvest","tutorial":"completed"}
        """;

    // No two values are alike and none is a default, so a key that is crossed with another or dropped shows.
    private const string Veteran = """
        {
          "gold": {"value":"123456789012345678901234567890","modulo":-5}, "goldInSession": {"value":"222","modulo":6},
          "seeds": {"value":"333","modulo":7}, "seedsStrength": 11, "gems": 12, "level": 13, "experience": 14,
          "expToNextLevel": 15, "cropTimerStart": -62135596800000, "rainEndTime": 1800000000002, "likesEndTime": 1800000000003,
          "progress": "BanjoManSeeds", "exitTime": 1800000000004, "firstCrop": true, "specialOffer": true,
          "firstPurchaseBonus": false, "firstTimeInGame": 1800000000005, "tutorial": "BuyEmAll", "unlockAll": true,
          "gameLanguage": "English", "secondSlotBought": true, "maxGoldModifier": 16, "firstCropRateCondition": true,
          "seventhSlotFirstBuy": true, "ninthSlotRateCondition": true, "rateUsShowTime": 1800000000006, "sessionNumber": 17,
          "offlineRating": 18, "specialOfferShowTime": 1800000000007, "crossPromo": "Rewarded",
          "crossPromoRedirectEventSended": true, "banjoManTapCount": 19, "specialOfferIndex": 2,
          "videoForGemsWatchTime": 1800000000008, "videosForGemsWatched": 3, "admobUpdateProcessed": true, "adsRemoved": true,
          "FBInappEventSended": true, "FacebookLoginBonusReceived": true, "facebookQuestInitialized": true,
          "facebookStartFriendAmount": 20, "facebookFriendsAmount": 21, "facebookQuestProgress": 4
        }
        """;

    [Fact]
    public void EveryKeyIsWrittenBackAsItWasRead()
    {
        Game.Boot();
        var file = JsonNode.Parse(Veteran)!.AsObject();
        // `ServerTime.Now` throws until `Init` has run, so the time is set up before the profile
        // is read.
        ServerTime.Instance.Init();
        Profile.OnDeserialize(file);

        // Compares sorted "key=value" lines, so the order of keys is free, but a key that is
        // missing, added or changed shows up by name.
        Assert.Equal(Lines(file), Lines(Profile.Serialize()));
        static IEnumerable<string> Lines(JsonObject json) => json.Select(pair => $"{pair.Key}={pair.Value?.ToText()}").Order();
    }

    [Fact]
    public void ANewProfileIsSavedWithoutItsUnsetKeys()
    {
        Game.Launch();
        var save = Game.ReadSave("profile");

        // The very first run already saves session number 2. Values that are not set yet are left
        // out of the file, not written as null or false.
        Assert.Equal((2, 1), (save.RequireInt("sessionNumber"), save.RequireInt("level")));
        Assert.Equal(("Start", "FirstBlood"), (save.RequireString("progress"), save.RequireString("tutorial")));
        Assert.DoesNotContain(
            save, pair => pair.Key is "firstCrop" or "firstPurchaseBonus" or "rainEndTime" or "firstTimeInGame");
    }

    [Fact]
    public void TheSmallestHandWrittenFileLoads()
    {
        Game.WriteSave("profile", Smallest);
        Game.Launch();

        // Missing keys get their defaults, and these are not all zero: the first purchase bonus is
        // on, and the Pro clicks start at the number the rules ask for.
        Assert.Equal(("12", 0, true), (Profile.Gold.ToString(), Profile.SeedsStrength, Profile.FirstPurchaseBonus));
        Assert.Equal((ProgressStep.Start, TutorialStep.Completed), (Profile.Progress, Profile.TutorialState));
        Assert.Equal(Rules.banjoOldman.androidProTapsNeed, Profile.ProBanjoClicks);

        // "Harvest" names no step, so the progress starts again, but not before the file is kept.
        Assert.Equal([Smallest], Game.Disk.Paths.Where(path => path.Contains("damaged")).Select(Game.Disk.ReadText));
    }

    [Fact]
    public void TheGoldBoxKeepsItsRisenPrice()
    {
        Game.Launch();
        // The box is looked up anew after the relaunch and compared with the price held from
        // before. The last check pins the layout of the file: under `boxData`, the price is stored
        // by the box's id.
        var box = GameData.Instance.boxData.GetGoldBox()!;
        box.IncreasePrice();
        Profile.MarkAsDirty();
        Game.Relaunch();

        Assert.Equal(box.Price, GameData.Instance.boxData.GetGoldBox()?.Price);
        Assert.Equal(box.Price, Game.ReadSave("profile").RequireObject("boxData").RequireAmount($"{box.Id}"));
    }

    /// <summary>
    /// The 5 days of the first run do not count, as the first start time is not stored in that run.
    /// From the second start 2.01 days pass, which round up to 3; counted from the first start it
    /// would be 8.
    /// </summary>
    [Fact]
    public void DaysAreCountedFromTheSecondStartAndRoundedUp()
    {
        Game.Launch().Clock.Advance(TimeSpan.FromDays(5));
        Assert.Equal(1, Profile.DaysFromStartPlaying());
        Game.Relaunch();
        Game.Relaunch(TimeSpan.FromDays(2.01));
        Assert.Equal(3, Profile.DaysFromStartPlaying());
    }

    [Fact]
    public void ANewPlayerGetsTheDevicesLanguageAndAChosenOneSurvivesACrash()
    {
        using var content = new ShippedContent();
        // Adds a language to a copy of the content, so that the device's code "yo" can match only
        // this file. The language is named after the file. Content and device code must be set
        // before the launch that picks the language.
        File.WriteAllText(content.PathOf("localization/Pirate.json"), """{ "LanguageCode": "yo" }""");
        (Game.Content, Game.Device.LanguageCode) = (content.Folder, "yo");
        Game.Launch();
        Assert.Equal("Pirate", Localizer.CurrentLanguage);

        // The lock holds back ordinary writes and the kill leaves no orderly exit, so the choice
        // must be written at once. The device still says "yo", so English can come only from the
        // save.
        UserData.Instance.Lock = true;
        Profile.ChangeGameLanguage("English");
        Game.Kill();
        Game.Launch();
        Assert.Equal("English", Localizer.CurrentLanguage);
    }
}
