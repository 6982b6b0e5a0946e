/*
 * Boots a headless game on shipped or deliberately spoilt content and checks how its loading ends:
 * in MainScene, or stopped in DownloadController with an error naming the file. A spoiling test
 * gives BootWith a function from a file's old text to its new one, built by helpers such as Row,
 * Text and Score. BootWith applies it to a fresh ShippedContent before booting and then steps the
 * frames, after which AssertStoppedNaming or the test itself inspects the scene, the log and the
 * screen. Other tests cover the order of the stages, editions, switches, restarts and friends who
 * answer during a loading.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Loading;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Scenes;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Tests.Engine.Graphics;

namespace Tillaro.Tests.Game.Core.Loading;

public sealed partial class LoadingTests : IDisposable
{
    private const string Int32Range = "must be a whole number from -2147483648 to 2147483647";
    /// <summary>
    /// Ends before the list of names, so the rows that use it hold whatever networks the message
    /// goes on to list.
    /// </summary>
    private const string Network = "\"usingSocialNetwork\" must be one of ";

    private readonly HeadlessGame _game = new();
    /// <summary>
    /// The content of the latest BootWith, null before the first. A planted step may reach other
    /// paths of the content through it, so BootWith sets it before running that step.
    /// </summary>
    private ShippedContent? _spoilt;

    /// <summary>
    /// A row holds a file, its spoiler (null deletes the file) and a fragment of the expected
    /// message. Row counts from 0 but the messages from 1, so Row(4, ...) expects "row 5".
    /// 4294967296 and 4294967297 would wrap to 0 and 1 in an unchecked 32-bit cast, so they show
    /// that the range is checked on the full number. Padding of 256 &lt;&lt; 10 is 262144
    /// characters on top of the shipped text, so the fragment fixes just the leading "262". In the
    /// click score 6000 steps come to 200 s, or 30 a second, which makes 1200 steps the 40 s of the
    /// held note.
    /// </summary>
    public static TheoryData<string, Func<string, string?>, string> BadContent => new()
    {
        { "gamedata/farm_slot_data.json", text => text[..^9], "LineNumber" },
        { "gamedata/farm_slot_data.json", _ => null, "missing" },
        { "gamedata/farm_slot_data.json", Row(0, slot => slot["createPrice"] = "-1"), "below 0" },
        { "gamedata/slots_upgrade_data.json", _ => "{}", "array" },
        { "gamedata/slots_upgrade_data.json", Row(1, upgrade => upgrade["parameter"] = 0), "SpeedUp" },
        { "gamedata/box_data.json", Row(0, lot => lot["count"] = 0), "lot 1 must give" },
        { "gamedata/box_data.json", Row(1, lot => lot["priceGems"] = -20), "lot 2 cannot" },
        { "balance/goods_data.json", _ => "", "JSON" },
        { "balance/goods_data.json", _ => "[]", "slot 0 has no goods" },
        { "balance/goods_data.json", text => Edited(text, rows => rows.AsArray().Add(rows[0]!.DeepClone())), "used twice" },
        { "balance/goods_data.json", text => Edited(text, rows => rows[2]!["id"] = "three"), "row 3" },
        { "balance/goods_data.json", Row(0, goods => goods["slotNumber"] = 99), "slotNumber 99" },
        { "balance/goods_data.json", Without(goods => goods.RequireInt("slotNumber") == 4), "slot 4 has no goods" },
        { "balance/goods_data.json", Row(0, goods => goods["upgradePriceStep"] = JsonNode.Parse("1e9999")), "row 1: upgrade" },
        { "balance/goods_data.json", Row(4, goods => goods["upgradePriceBase"] = "-4"), "row 5: upgradePriceBase" },
        { "balance/goods_data.json", Row(3, goods => goods["prefabName"] = "tomatoes"), "row 4: prefabName \"tomatoes\"" },
        { "balance/market_upgrades.json", Row(0, upgrade => upgrade["slotNumber"] = 9), "slotNumber 9 " },
        { "balance/market_upgrades.json", Row(0, upgrade => upgrade["priceType"] = "Real"), "priceType" },
        { "balance/market_upgrades.json", Row(1, upgrade => upgrade["price"] = "-3000"), "row 2: price" },
        { "balance/market_upgrades.json", Row(1, upgrade => upgrade.AsObject().Remove("price")), "row 2: price must be given" },
        { "balance/market_upgrades.json", Row(2, upgrade => upgrade["parameter"] = 0), "MultiProfit" },
        {
            "balance/market_upgrades.json", Row(2, upgrade => (upgrade["upgradeType"], upgrade["parameter"]) = ("Upgrade", 1001)),
            "row 3: a row of level-ups buys at most 1000, not 1001"
        },
        {
            "balance/market_upgrades.json", Row(2, upgrade => (upgrade["upgradeType"], upgrade["parameter"]) = ("Upgrade", -5)),
            "row 3: a row of level-ups buys at least 1, not -5"
        },
        { "balance/goods_data.json", Row(0, goods => goods["upgradePriceStep"] = JsonNode.Parse("1e37")), "row 1: upgrade" },
        { "balance/goods_data.json", Row(2, goods => goods["upgradePriceStep"] = 0), "row 3: upgradePriceStep" },
        { "balance/goods_data.json", Row(2, goods => goods["upgradePriceStep"] = 0.99), "without end" },
        { "balance/goods_data.json", Row(2, goods => goods["upgradePriceBase"] = "0"), "row 3: upgradePriceBase" },
        { "balance/puzzle_level_data.json", _ => "[]", "no row for the level Blocked" },
        { "balance/puzzle_level_data.json", Row(3, level => level["type"] = "Bronze"), "Bronze has two rows" },
        { "balance/puzzle_level_data.json", Row(3, level => level["puzzlesCount"] = 8), "Silver must take a square" },
        { "balance/puzzle_level_data.json", Row(1, level => level["puzzlesCount"] = 0), "Simple must take a square" },
        { "balance/loginbonus_data.json", Without(day => day.RequireInt("number") < 0), "number -1" },
        { "balance/loginbonus_data.json", Row(1, day => day["number"] = 1), "day 1 has two rows" },
        {
            "balance/dailyquests_data.json", Row(0, quest => quest["priorityValue"] = JsonNode.Parse("-2147483649")),
            $"row 1: \"priorityValue\" {Int32Range}"
        },
        {
            "balance/dailyquests_data.json", Row(0, quest => quest["priorityValue"] = 1_000_001),
            "row 1: priorityValue cannot be above 1000000"
        },
        {
            "balance/goods_data.json", Row(0, goods => goods["incomeTimerBase"] = JsonNode.Parse("4294967296")),
            $"row 1: \"incomeTimerBase\" {Int32Range}"
        },
        {
            "balance/goods_data.json", Row(1, goods => goods["incomeTimerBase"] = JsonNode.Parse("4294967297")),
            $"row 2: \"incomeTimerBase\" {Int32Range}"
        },
        { "config/GameConfig.json", text => Edited(text, rules => rules.AsObject().Remove("rain")), "rain" },
        { "config/GameConfig.json", text => Edited(text, rules => rules["EncryptingKey"] = "ключ"), "ASCII" },
        { "config/GameConfig.json", text => Edited(text, rules => rules["gifts"]!["GoldSlotNumber"] = 9), "GoldSlotNumber" },
        { "config/GameConfig.json", text => Edited(text, rules => rules["gameplayCrop"]!["SlotsToUnlockMode"] = 10), "Unlock" },
        { "config/GameConfig.json", text => Edited(text, rules => rules["fontsAssets"]![0] = null), "fontsAssets" },
        { "config/GameLogConfig.json", text => Edited(text, log => log["logsCount"] = 0), "logsCount" },
        { "config/BuildConfig.json", text => Edited(text, build => build["usingSocialNetwork"] = "Pigeon"), "usingSocial" },
        { "config/BuildConfig.json", text => Edited(text, build => build["usingSocialNetwork"] = 99), Network },
        {
            "config/BuildConfig.json", text => Edited(text, build => build["usingSocialNetwork"] = JsonNode.Parse("4294967296")),
            Network
        },
        {
            "config/GameConfig.json", text => Edited(text, rules => rules["specialOffersSettings"]![1]!["puzzles"]![0] = -7),
            "\"specialOffersSettings[1].puzzles[0]\" must be one of Blocked, "
        },
        { "config/SpriteConfig.json", text => Edited(text, art => art["boxIcons"]![0] = "boxes/tin"), "boxes/tin" },
        { "config/SpriteConfig.json", text => Edited(text, art => art["boxIcons"]![0] = "../art/ui/window"), "../art/ui/window" },
        { "config/SpriteConfig.json", text => Edited(text, art => art["grounds"]!.AsArray().RemoveAt(4)), "grounds" },
        { "config/SpriteConfig.json", text => Edited(text, art => art["waterGrounds"]![0] = null), "waterGrounds" },
        {
            "config/SpriteConfig.json", text => Edited(text, art => art["upgradesIcons"]!.AsArray().RemoveAt(10)),
            "upgradesIcons"
        },
        { "config/SpriteConfig.json", text => Edited(text, art => art["boxIcons"]!.AsArray().RemoveAt(2)), "boxIcons" },
        { "config/SoundsConfig.json", _ => "{}", "mixerFields" },
        { "config/SoundsConfig.json", text => Edited(text, sounds => sounds["music"]!["mainTheme"] = "hum"), "hum" },
        { "localization/English.json", text => text[..^9], "LineNumber" },
        { "audio/music/main.json", Score(score => score["tempo"] = 0), "tempo is 0," },
        { "audio/music/main.json", Score(score => score["tempo"] = -96), "tempo is -96," },
        { "audio/music/banjo.json", Score(score => score["tempo"] = 1e9), "tempo is 1000000000," },
        { "audio/music/banjo.json", Score(score => score["tempo"] = JsonNode.Parse("1e400")), "tempo is Infinity," },
        { "audio/music/main.json", Score(score => score["stepsPerBeat"] = 0), "stepsPerBeat is 0," },
        { "audio/effects/coin.json", Score(score => score["stepsPerBar"] = 0), "stepsPerBar is 0," },
        { "audio/music/main.json", Score(score => score["reverbTime"] = 10000), "reverbTime is 10000," },
        { "audio/music/main.json", Score(score => score["tracks"]![1]!["pan"] = JsonNode.Parse("-1e400")), "tracks[1].pan" },
        { "audio/instruments.json", Score(band => band["flute"]![1]!["release"] = 1000), "flute[1].release is 1000," },
        { "audio/instruments.json", Score(band => band["pad"]![0]!["ratio"] = 0), "pad[0].ratio is 0," },
        { "audio/instruments.json", Score(band => band["horn"] = new JsonArray()), "horn has 0 tones" },
        { "audio/effects/click.json", Notes(string.Join(' ', Enumerable.Repeat("A5", 10_001))), "more than 10000 notes" },
        { "audio/effects/click.json", Notes("A5" + string.Concat(Enumerable.Repeat(" -", 1200))), "a note for 40 s in bar 1" },
        { "audio/effects/click.json", Notes(string.Concat(Enumerable.Repeat(". ", 6000)) + "A5"), "renders to 200 s" },
        { "audio/effects/click.json", text => text + new string(' ', 256 << 10), "the file holds 262" },
        { "balance/goods_data.json", text => text + new string(' ', 4 << 20), "the file holds 4" },
        { "config/GameConfig.json", text => text + new string(' ', 4 << 20), "the file holds 4" },
    };

    /// <summary>A term, how its text is spoilt, and what English is refused for, or a translation falls back for.</summary>
    public static TheoryData<string, Func<string, string>, string> BadTexts => new()
    {
        { "BanjoDesc", text => text + " {2}", "holds {2}" },
        { "Tutorial/Step1", text => text + " {0}", "holds {0}" },
        { "RainDesc", text => text + " {x}", "holds \"{x}\", which is no placeholder" },
        { "RainTitle", text => text + " %s }", "holds a \"}\" that closes nothing" },
        { "RainTitle", text => "{" + text, "holds a \"{\" that is never closed" },
        { "BanjoEndDesc", text => text + " {{0}}", "holds \"{{0}\", which is no placeholder" },
        { "CollectCropText", text => text + new string('.', 2000), "is 2" },
    };

    /// <summary>
    /// xUnit creates a new instance for each case and disposes it afterwards, so no game or spoilt
    /// content passes from one case to the next. The game goes first, while the content it was
    /// given still exists.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _spoilt?.Dispose();
    }

    [Fact]
    public void ReadsTablesThenStartsManagersWhileTheBarOnlyRises()
    {
        _game.Boot();
        var shown = new List<float>();
        // Progress is noted before each step, so the list starts with the untouched bar. The limit
        // of 100 ends the loop when a loading hangs, and the scene check below then fails instead
        // of the test running on.
        for (; App.Stage.Scene is DownloadController loader && shown.Count < 100; _game.Step())
            shown.Add(loader.Progress);

        Assert.IsType<MainScene>(App.Stage.Scene);
        // A list equal to its sorted self has no fall in it; frames in which the bar stands still
        // are allowed.
        Assert.Equal(shown.Order(), shown);
        // The last value was read while the loader was still the scene, so the full bar has to be
        // there for a frame before the scene changes.
        Assert.Equal((0, 1), (shown[0], shown[^1]));
        Assert.InRange(shown.Count, 5, 15);

        // The newline after LoadGame keeps that entry from matching the stage LoadGameData, which
        // begins with the same letters.
        string[] lines =
        [
            "GameLogManager inited", "ServerTime inited", "EncryptingManager inited",
            "[DownloadController] : ===> stage: LoadGameData", "[FarmSlotData] : getting data", "[FarmSlotData] : inited",
            "[DownloadController] : ===> stage: LoadStorages", "[GoodsDataStorage] : inited",
            "[DownloadController] : ===> stage: LoadGame\n", "ProfileManager inited", "UserData inited", "GameConfig inited",
        ];
        // The escaped lines are joined by ".*", and (?s) lets the dot cross line ends. The log
        // must therefore hold them in this order, with anything in between.
        Assert.Matches("(?s)" + string.Join(".*", lines.Select(Regex.Escape)), _game.GameLog);
        Assert.True(_game.Device.Settings is { MultiTouchEnabled: false, KeepScreenAwake: true });
    }

    [Theory]
    [MemberData(nameof(BadContent))]
    public void BadContentStopsTheLoadingBeforeAnySaveIsTouched(string file, Func<string, string?> spoil, string reason)
    {
        // A full session comes first, so that there are saves on disk which the failed loading
        // could read or overwrite.
        _game.LaunchPastTutorial();
        _game.Quit();
        var saves = SavesOnDisk();
        var read = new List<string>();
        // Recording starts after SavesOnDisk has read the saves for itself, and the list is
        // checked before SavesOnDisk reads them again. Swapping either pair could put the test's
        // own reads among those of the game.
        _game.Disk.Reading += path => read.Add(path);

        BootWith(file, spoil);

        AssertStoppedNaming(file, reason);
        // The comparison waits until after quitting, so a save written on the way out would show
        // up as well.
        _game.Quit();
        Assert.DoesNotContain(read, path => saves.ContainsKey(path));
        Assert.Equal(saves, SavesOnDisk());
    }

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void ABadEnglishTextStopsTheLoadingNamingItsTerm(string term, Func<string, string> spoil, string reason)
    {
        BootWith("localization/English.json", Text(term, spoil));

        // The two parts join into one fragment, such as "BanjoDesc" holds {2}, so a complaint
        // about another term does not pass.
        AssertStoppedNaming("localization/English.json", $"\"{term}\" {reason}");
    }

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void ABadTranslationFallsBackOnEnglishForItsTermAloneWithOneLine(
        string term, Func<string, string> spoil, string reason)
    {
        BootWith("localization/German.json", Text(term, spoil));

        Assert.IsType<MainScene>(App.Stage.Scene);
        // The spoilt term must read as in English, while the language's own name below is still
        // German: one bad text costs its own translation and not the whole table.
        Assert.Equal(Localizer.Get(term, "English"), Localizer.Get(term, "German"));
        Assert.Equal("Deutsch", Localizer.Get("LanguageName", "German"));
        // Single also fails on a second line about German.json, so a term may not be reported
        // twice.
        var warning = Assert.Single(_game.DebugLog, entry => entry.Message.Contains("German.json", StringComparison.Ordinal));
        Assert.Equal(LogCategory.Warning, warning.Category);
        // The reason has to follow the term directly but may be cut short: "is 2" fits the length
        // of a text that was given 2000 extra dots, whatever length it had before.
        Assert.StartsWith($"localization/German.json: \"{term}\" {reason}", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ATermFormattedWithFewerValuesThanItsTextsWereCheckedForIsAFaultAndShownAsWritten()
    {
        _game.Launch();

        // RainDesc takes two values and gets one. Format does not throw here: it returns the text
        // with its placeholders unfilled, and the fault surfaces in the next Step.
        var shown = Localizer.Format("RainDesc", 8);

        var fault = Assert.Throws<GameFaultException>(() => _game.Step());
        Assert.Contains("\"RainDesc\" is filled with 1 values, and its texts were checked for 2", fault.Message);
        Assert.Equal(Localizer.Get("RainDesc"), shown);
    }

    // The window's frame is named by the farm alone, once the managers have started; the carrot by the loading itself.
    [Theory]
    [InlineData("ui/window", "missing", "the file is missing")]
    [InlineData("ui/window", "empty", "the file is empty")]
    [InlineData("goods/carrot/icon", "empty", "the file is empty")]
    [InlineData("ui/window", "larger than any picture", "the file holds 1048577 bytes")]
    [InlineData("brand/title", "no picture", "does not match the end tag")]
    [InlineData("goods/carrot/icon", "entities of entities", "MaxCharactersFromEntities")]
    [InlineData("ui/window", "uses of uses", "would draw more than")]
    public void BadArtStopsTheLoadingAndNoSaveIsWritten(string picture, string fault, string reason) =>
        AssertBadArtStopsTheLoading(picture, fault, reason);

    /// <summary>
    /// Links to a device and named pipes need a Unix file system, so these two cases stand apart
    /// from the theory above.
    /// </summary>
    [UnixTheory]
    [InlineData("a link to an endless device", "'window.svg' is a link, which the game does not open")]
    [InlineData("a pipe", "the file is empty")]
    public void ArtThatIsNoFileStopsTheLoadingAndNoSaveIsWritten(string fault, string reason) =>
        AssertBadArtStopsTheLoading("ui/window", fault, reason);

    private void AssertBadArtStopsTheLoading(string picture, string fault, string reason)
    {
        var file = $"art/{picture}.svg";
        // Just these two faults put something else in the file's place. Both also get null from
        // the spoiler below, so BootWith has deleted the picture by then; a link cannot be created
        // on a path that is taken. "missing" gets null too, but nothing is planted for it.
        Action<string>? planted = fault switch
        {
            "a link to an endless device" => path => File.CreateSymbolicLink(path, "/dev/zero"),
            "a pipe" => TemporaryFolder.MakePipe,
            _ => null,
        };
        // The oversized picture lands one byte past 1 << 20, or 1048576. The comment adds 4 + 3
        // characters around its spaces, and there are 1048576 - length - 6 of those, so the sum is
        // 1048577, the number in the expected message. This counts on a picture in plain ASCII
        // with a single closing tag. "no picture" opens a g that is not closed, so the end tag of
        // svg no longer matches.
        BootWith(file, text => fault switch
        {
            "empty" => "",
            "larger than any picture" => text.Replace("</svg>", $"<!--{new string(' ', (1 << 20) - text.Length - 6)}--></svg>"),
            "no picture" => text.Replace("</svg>", "<g></svg>"),
            "entities of entities" => HostilePictures.EntityBomb(text),
            "uses of uses" => HostilePictures.UseBomb(text),
            _ => null,
        }, planted);

        AssertStoppedNaming(file, reason);
        _game.Quit();
        // This game has had no earlier session, so any file under data would come from the failed
        // loading or from quitting after it.
        Assert.Empty(_game.Disk.List("data"));
    }

    [Fact]
    public void TheRecordsThatNoLoadingReadsFitTheirFilesAndHoldNoAccount()
    {
        _game.Boot();

        Assert.Equal(BuildConfig.Instance.android.nonProBundleId, BuildSettingsAndroid.Instance.bundleIdentifier);
        // Both iOS records are read by their own paths, so one that does not parse, or that holds
        // a team id, fails the test whichever of the two it is.
        Assert.Empty(ContentJson.Read<BuildSettingsIos>(BuildSettingsIos.DevPath).teamId);
        Assert.Empty(ContentJson.Read<BuildSettingsIos>(BuildSettingsIos.LivePath).teamId);
        Assert.True(OKAccConfig.Instance is { okId: "", sessionKey: "", okSecret: "" });
    }

    [Fact]
    public void TheManagersSeeTheStoredSwitchesBeforeTheyAreForced()
    {
        // Each switch is set to the opposite of the value expected at the end, so one that was not
        // forced back would be noticed.
        _game.Configure = rules =>
            (rules.IsTutorialSkipped, rules.IsAllContentUnlocked, rules.IsAdsEnabled) = (true, true, false);
        _game.Launch();

        // A completed tutorial and the Puzzles step show that the profile was set up while the
        // first two switches still held the values given above.
        Assert.True(ProfileManager.Instance is { TutorialState: TutorialStep.Completed, Progress: ProgressStep.Puzzles });
        Assert.True(GameConfig.Instance is { IsTutorialSkipped: false, IsAllContentUnlocked: false, IsAdsEnabled: true });
    }

    [Theory]
    [InlineData(Edition.Default, false, false)]
    [InlineData(Edition.Pro, true, true)]
    [InlineData(Edition.FreePro, true, false)]
    public void TheEditionDecidesStartGemsAndAds(Edition edition, bool proGems, bool adsRemoved)
    {
        // The options are set before the launch because the profile gets its gems and ads state
        // while starting. FreePro is the row that tells the two apart: it starts with the gems of
        // Pro but keeps the ads, so neither can be derived from the other.
        _game.Options = new GameOptions { Edition = edition };
        _game.Launch();

        var start = GameConfig.Instance.startResources;
        Assert.Equal(proGems ? start.proGems : start.nonProGems, ProfileManager.Instance.Gems);
        Assert.Equal(adsRemoved, ProfileManager.Instance.AdsRemoved);
    }

    [Fact]
    public void ARestartReadsTheSavesAgainAndLiftsTheLock()
    {
        _game.LaunchPastTutorial(profile => profile["gems"] = 500);
        var session = ProfileManager.Instance.SessionNumber;
        // The lock is set before the gems change, so the 1 should not reach the disk and the
        // restart should bring back 500.
        UserData.Instance.Lock = true;
        ProfileManager.Instance.Gems = 1;
        _game.Restart();

        Assert.Equal((500, session + 1), (ProfileManager.Instance.Gems, ProfileManager.Instance.SessionNumber));
        // The raised session number in the file itself shows that saving works again. Had the lock
        // outlived the restart, the file would still hold the old number.
        Assert.Equal(session + 1, _game.ReadSave("profile").RequireInt("sessionNumber"));
    }

    [Fact]
    public void FriendsWhoAnswerInTheMiddleOfALoadingDoNoHarm()
    {
        _game.LaunchThrivingFarm().LogIn();
        var (friends, gems) = (SocialInterface.Instance.FriendsCount, ProfileManager.Instance.Gems);

        // Twenty frames cover 1 s, 4 s or 60 s at these lengths, so the friends' answer can arrive
        // at different points of the loading.
        foreach (var secondsPerFrame in (double[])[0.05, 0.2, 3])
        {
            _game.Quit();
            _game.Boot();
            for (var frame = 0; frame < 20; frame++)
                _game.Frame(secondsPerFrame);

            // The request goes out right before the restart, with no frame between them, so its
            // answer is still due when the new loading begins.
            SocialInterface.Instance.GetAppFriends();
            DownloadController.RestartGame();
            for (var frame = 0; frame < 20; frame++)
                _game.Frame(secondsPerFrame);

            Assert.IsType<MainScene>(App.Stage.Scene);
            Assert.Equal((friends, gems), (SocialInterface.Instance.FriendsCount, ProfileManager.Instance.Gems));
        }
    }

    /// <summary>
    /// A term that the file does not have gives null here, and the test fails with an exception
    /// while spoiling, before the game boots.
    /// </summary>
    private static Func<string, string?> Text(string term, Func<string, string> spoil) =>
        text => Edited(text, texts => texts[term] = spoil(texts[term]!.GetValue<string>()));

    /// <summary>
    /// Works on any JSON file whose root is edited in place; the rows for audio/instruments.json
    /// use it as well, though that file is no score.
    /// </summary>
    private static Func<string, string?> Score(Action<JsonNode> edit) => text => Edited(text, edit);

    /// <summary>Gives the first track of a score these notes.</summary>
    private static Func<string, string?> Notes(string notes) =>
        Score(score => score["tracks"]![0]!["notes"] = new JsonArray(notes));

    /// <summary>Changes one row of a table.</summary>
    private static Func<string, string?> Row(int index, Action<JsonNode> edit) =>
        text => Edited(text, rows => edit(rows[index]!));

    /// <summary>
    /// The matches are copied to a list first, because removing rows from an array while it is
    /// being enumerated throws.
    /// </summary>
    private static Func<string, string?> Without(Func<JsonObject, bool> match) => text => Edited(text, rows =>
    {
        foreach (var row in rows.AsArray().Objects().Where(match).ToList())
            rows.AsArray().Remove(row);
    });

    /// <summary>
    /// Keeps the text of each save under its path, so comparing two of these finds saves that were
    /// added, deleted or changed.
    /// </summary>
    private Dictionary<string, string?> SavesOnDisk() =>
        _game.Disk.List(Helper.GetGameSavesPath()).ToDictionary(path => path, _game.Disk.ReadText);

    /// <param name="planted">Put in place of a file that <paramref name="spoil"/> has removed.</param>
    private void BootWith(string file, Func<string, string?> spoil, Action<string>? planted = null)
    {
        // A test may boot several times, each time on fresh content, so the spoiling of one boot
        // does not carry over to the next.
        _spoilt?.Dispose();
        var content = new ShippedContent();
        _spoilt = content;
        // Null and empty text differ: null deletes the file, while "" is written and leaves a file
        // of no bytes.
        if (spoil(File.ReadAllText(content.PathOf(file))) is { } spoilt)
            File.WriteAllText(content.PathOf(file), spoilt);
        else
            File.Delete(content.PathOf(file));

        // Runs after the file was rewritten or deleted and before the game is given the content,
        // so the loading meets whatever was planted.
        planted?.Invoke(content.PathOf(file));

        _game.Content = content.Folder;
        _game.Boot();
        // The count is fixed because a stopped loading stays in its scene, and waiting for
        // MainScene would not end. Sixty frames leave ample room: the test of the bar allows an
        // unspoilt loading 15 at most.
        for (var frame = 0; frame < 60; frame++)
        {
            // What the engine logs as a fault, the harness throws. The game itself goes on.
            Assert.True(Record.Exception(() => _game.Step()) is null or GameFaultException);
        }
    }

    /// <summary>
    /// The failure has to show in the scene, the log, the texts on screen and the device's list of
    /// failures, so a loading that stops without telling the player fails here too.
    /// </summary>
    private void AssertStoppedNaming(string file, string reason)
    {
        Assert.IsType<DownloadController>(App.Stage.Scene);
        Assert.Contains(_game.DebugLog, entry => entry is { Category: LogCategory.Error, Message: "LOADING FAILED!" });
        Assert.Contains(_game.DebugLog, entry => entry.Category == LogCategory.Error && Names(entry.Message));
        Assert.Contains(_game.Texts(), Names);

        // The file must open the text, followed by a colon and a space, while the reason may stand
        // anywhere in it. For a spoilt row that is "balance/goods_data.json: " and, further on,
        // "row 5: upgradePriceBase".
        bool Names(string text) =>
            text.StartsWith(file + ": ", StringComparison.Ordinal) && text.Contains(reason, StringComparison.Ordinal);
        // Single demands exactly one reported failure, so a test that boots more than once has to
        // clear the list in between, as Refusal does.
        Assert.Contains(file, Assert.Single(_game.Device.Failures));
    }

    /// <summary>
    /// The edit must change the parsed tree in place, since the root taken here is the one written
    /// back. A spoiler that replaces the whole file therefore returns its text directly, as the
    /// rows with "{}" and "[]" do.
    /// </summary>
    private static string Edited(string json, Action<JsonNode> edit)
    {
        var node = JsonNode.Parse(json)!;
        edit(node);
        return node.ToText();
    }
}
