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

namespace Tillaro.Tests.Game.Core.Loading;

public sealed class LoadingTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public static TheoryData<string, Func<string, string?>, string> BadContent => new()
    {
        { "gamedata/farm_slot_data.json", text => text[..^9], "LineNumber" },
        { "gamedata/farm_slot_data.json", _ => null, "missing" },
        { "gamedata/slots_upgrade_data.json", _ => "{}", "array" },
        { "balance/goods_data.json", _ => "", "JSON" },
        { "balance/goods_data.json", text => Edited(text, rows => rows.AsArray().Add(rows[0]!.DeepClone())), "used twice" },
        { "balance/goods_data.json", text => Edited(text, rows => rows[2]!["id"] = "three"), "row 3" },
        { "config/GameConfig.json", text => Edited(text, rules => rules.AsObject().Remove("rain")), "rain" },
        { "config/GameConfig.json", text => Edited(text, rules => rules["EncryptingKey"] = "ключ"), "ASCII" },
        { "config/GameLogConfig.json", text => Edited(text, log => log["logsCount"] = 0), "logsCount" },
        { "config/BuildConfig.json", text => Edited(text, build => build["usingSocialNetwork"] = "Pigeon"), "usingSocial" },
        { "config/SpriteConfig.json", text => Edited(text, art => art["boxIcons"]![0] = "boxes/tin"), "boxes/tin" },
        { "localization/English.json", text => text[..^9], "LineNumber" },

        // Only the main scene needs this, so the managers have started by the time it is missed.
        { "art/ui/window.svg", _ => null, "missing" },
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ReadsTablesThenStartsManagersWhileTheBarOnlyRises()
    {
        _game.Boot();
        var shown = new List<float>();
        for (; App.Stage.Scene is DownloadController loader && shown.Count < 100; _game.Step())
            shown.Add(loader.Progress);

        Assert.IsType<MainScene>(App.Stage.Scene);
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((0, 1), (shown[0], shown[^1]));
        Assert.InRange(shown.Count, 5, 15);

        string[] lines =
        [
            "GameLogManager inited", "ServerTime inited", "EncryptingManager inited",
            "[DownloadController] : ===> stage: LoadGameData", "[FarmSlotData] : getting data", "[FarmSlotData] : inited",
            "[DownloadController] : ===> stage: LoadStorages", "[GoodsDataStorage] : inited",
            "[DownloadController] : ===> stage: LoadGame\n", "ProfileManager inited", "UserData inited", "GameConfig inited",
        ];
        Assert.Matches("(?s)" + string.Join(".*", lines.Select(Regex.Escape)), _game.GameLog);
        Assert.True(_game.Device.Settings is { MultiTouchEnabled: false, KeepScreenAwake: true });
    }

    [Theory]
    [MemberData(nameof(BadContent))]
    public void BadContentStopsTheLoadingAndNoSaveIsWritten(string file, Func<string, string?> spoil, string reason)
    {
        using var content = new ShippedContent();
        if (spoil(File.ReadAllText(content.PathOf(file))) is { } spoilt)
            File.WriteAllText(content.PathOf(file), spoilt);
        else
            File.Delete(content.PathOf(file));

        _game.Content = content.Folder;
        _game.Boot();
        for (var frame = 0; frame < 60; frame++)
        {
            // What the engine logs as a fault, the harness throws. The game itself goes on.
            Assert.True(Record.Exception(() => _game.Step()) is null or GameFaultException);
        }

        Assert.IsType<DownloadController>(App.Stage.Scene);
        Assert.Contains(_game.DebugLog, entry => entry is { Category: LogCategory.Error, Message: "LOADING FAILED!" });
        Assert.Contains(_game.Texts(), text => text.Contains(file) && text.Contains(reason));
        Assert.Contains(file, Assert.Single(_game.Device.Failures));
        _game.Quit();
        Assert.Empty(_game.Disk.List("data"));
    }

    [Fact]
    public void TheRecordsThatNoLoadingReadsFitTheirFilesAndHoldNoAccount()
    {
        _game.Boot();

        Assert.Equal(BuildConfig.Instance.android.nonProBundleId, BuildSettingsAndroid.Instance.bundleIdentifier);
        Assert.Empty(ContentJson.Read<BuildSettingsIos>(BuildSettingsIos.DevPath).teamId);
        Assert.Empty(ContentJson.Read<BuildSettingsIos>(BuildSettingsIos.LivePath).teamId);
        Assert.True(OKAccConfig.Instance is { okId: "", sessionKey: "", okSecret: "" });
    }

    [Fact]
    public void TheManagersSeeTheStoredSwitchesBeforeTheyAreForced()
    {
        _game.Configure = rules =>
            (rules.IsTutorialSkipped, rules.IsAllContentUnlocked, rules.IsAdsEnabled) = (true, true, false);
        _game.Launch();

        Assert.True(ProfileManager.Instance is { TutorialState: TutorialStep.Completed, Progress: ProgressStep.Puzzles });
        Assert.True(GameConfig.Instance is { IsTutorialSkipped: false, IsAllContentUnlocked: false, IsAdsEnabled: true });
    }

    [Theory]
    [InlineData(Edition.Default, false, false)]
    [InlineData(Edition.Pro, true, true)]
    [InlineData(Edition.FreePro, true, false)]
    public void TheEditionDecidesStartGemsAndAds(Edition edition, bool proGems, bool adsRemoved)
    {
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
        UserData.Instance.Lock = true;
        ProfileManager.Instance.Gems = 1;
        _game.Restart();

        Assert.Equal((500, session + 1), (ProfileManager.Instance.Gems, ProfileManager.Instance.SessionNumber));
        Assert.Equal(session + 1, _game.ReadSave("profile").RequireInt("sessionNumber"));
    }

    [Fact]
    public void FriendsWhoAnswerInTheMiddleOfALoadingDoNoHarm()
    {
        _game.LaunchThrivingFarm().LogIn();
        var (friends, gems) = (SocialInterface.Instance.FriendsCount, ProfileManager.Instance.Gems);

        foreach (var secondsPerFrame in (double[])[0.05, 0.2, 3])
        {
            _game.Quit();
            _game.Boot();
            for (var frame = 0; frame < 20; frame++)
                _game.Frame(secondsPerFrame);

            SocialInterface.Instance.GetAppFriends();
            DownloadController.RestartGame();
            for (var frame = 0; frame < 20; frame++)
                _game.Frame(secondsPerFrame);

            Assert.IsType<MainScene>(App.Stage.Scene);
            Assert.Equal((friends, gems), (SocialInterface.Instance.FriendsCount, ProfileManager.Instance.Gems));
        }
    }

    private static string Edited(string json, Action<JsonNode> edit)
    {
        var node = JsonNode.Parse(json)!;
        edit(node);
        return node.ToText();
    }
}
