using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;

namespace Tillaro.Harness;

/// <summary>The data folder of a player who has used every feature, so that each save file has all its kinds of key.</summary>
public sealed class LivedInFarm
{
    private readonly Dictionary<string, byte[]> _files;
    private readonly DateTime _quitTime;

    /// <summary>For the rows of a theory, which are listed before any fixture is made.</summary>
    public static LivedInFarm Shared => field ??= new();

    public LivedInFarm()
    {
        using var game = new HeadlessGame().LaunchThrivingFarm();
        var profile = ProfileManager.Instance;
        var market = UpgradeManager.Instance;
        var quests = game.DealQuests();
        quests[0].Refresh();
        quests[1].SetData(DailyQuestDataStorage.Instance.GetByType(DailyQuestType.NewLevelGold)!);
        LoginBonusManager.Instance.CollectBonus(LoginBonusManager.Instance.GetAllBonuses()[0]);
        profile.AddGems(5000);
        profile.AddSeeds(new InfInt(700));
        profile.ActivateRain();
        profile.ActivateLikes();
        profile.StartSpecialOffer();
        profile.DisableFirstPurchaseBonus();
        profile.RemoveAds();
        market.BuyUpgrade(market.GetUpgradeByUpgradeType(ResourceType.Gems, UpgradeType.MultiProfit)!);
        market.BuyUpgrade(market.GetUpgradesByPriceType(ResourceType.Gold)[0]);
        PuzzleManager.Instance.AddPuzzleBoxFromLoginBonus(2, puzzleID: 1, silent: true);
        game.LogIn();
        SocialInterface.Instance.GetRandomLike(0);
        SocialInterface.Instance.SendAllGifts();
        game.ConfirmPicker();
        game.RelaunchWithSave("puzzles", save => save["puzzleBoxes"] = new JsonArray(2));
        game.Quit();
        _quitTime = game.Clock.UtcNow;
        _files = game.Disk.Paths.Where(path => path.EndsWith(".json", StringComparison.Ordinal))
            .ToDictionary(path => path, path => game.Disk.Read(path)!);
    }

    /// <summary>A machine that holds this folder, and on which the game has not been launched yet.</summary>
    public HeadlessGame Copy()
    {
        var game = new HeadlessGame();
        game.Clock.Reboot(_quitTime - game.Clock.UtcNow);
        foreach (var (path, bytes) in _files)
            game.Disk.Replace(path, bytes);

        return game;
    }
}
