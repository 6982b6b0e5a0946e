/*
 * Gives the tests of damaged saves their common steps on a HeadlessGame. ReadOwn parses one of the
 * files in OwnPaths, Below lists the nodes inside it, and WithoutNumbers tells which of their
 * paths are alike. LaunchAndRead and PlayOn work on the managers' static Instance properties;
 * PlayOn launches nothing itself, so the game must be running before it is called.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Tests.Damage;

/// <summary>What the tests of damaged saves share: the files the game reads back, and a farm played on after them.</summary>
internal static class SaveDamage
{
    public static readonly string[] Saves = ["profile", "slots", "upgrades", "puzzles", "daily_quests", "loginBonus", "social"];

    /// <summary>Every file that the game writes and reads back.</summary>
    public static string[] OwnPaths => [.. Saves.Select(HeadlessGame.SavePath), "neighbourhood.json", Preferences.FileName];

    /// <summary>
    /// A save's name is its path without the five characters of "data/" and the five of ".json":
    /// "data/profile.json" gives "profile". Other paths are parsed straight from the disk, and must
    /// hold a JSON object.
    /// </summary>
    public static JsonObject ReadOwn(HeadlessGame game, string path) => path.StartsWith("data/", StringComparison.Ordinal)
        ? game.ReadSave(path[5..^5])
        : JsonNode.Parse(game.Disk.ReadText(path)!)!.AsObject();

    public static List<byte[]> KeptCopies(HeadlessGame game) =>
        [.. game.Disk.Paths.Where(path => path.Contains(".damaged")).Select(path => game.Disk.Read(path)!)];

    /// <summary>
    /// Walks depth first, each child ahead of its own descendants. The node passed in is left out,
    /// and so are JSON nulls, which OfType drops.
    /// </summary>
    public static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject record ? record.Select(pair => pair.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    /// <returns>Every value that the game holds of one file, each as its path and its text.</returns>
    public static HashSet<string> LaunchAndRead(HeadlessGame game, string name)
    {
        game.Launch().WaitForNeighbourhood();
        SerializableManager[] managers =
        [
            ProfileManager.Instance, UpgradeManager.Instance, PuzzleManager.Instance,
            DailyQuestsManager.Instance, LoginBonusManager.Instance, SocialInterface.Instance,
        ];
        // A name that no manager carries falls through to the field's state.
        var state = managers.SingleOrDefault(manager => manager.ProgressFieldName == name)?.Serialize() ?? game.Field.Serialize();
        return [.. Below(state).OfType<JsonValue>().Select(value => $"{value.GetPath()}={value}")];
    }

    /// <summary>Shows and uses what each of the files holds, and plants the field anew as after a crop.</summary>
    public static void PlayOn(HeadlessGame game)
    {
        var player = new ScriptedPlayer(game);
        player.PlayUntil(() => TutorialManager.Instance.ActiveStep is null or { IsFreePlay: true });
        TutorialManager.Instance.SkipTutorial();
        ProfileManager.Instance.RemoveAds();
        game.Frame(60);
        game.SwipeField(framesPerRow: 2);
        Assert.True(ProfileManager.Instance.ExpNeedToNextLevel > 0, "Every collection would pay for a new level.");

        UpgradeTab[] tabs = [UpgradeTab.Gold, UpgradeTab.Seeds, UpgradeTab.Gems];
        Visit<UpgradesWindow>(game, market => Array.ForEach(tabs, market.ShowTab));
        Visit<PuzzlesWindow>(game, _ => PuzzleManager.Instance.OpenBox());
        Visit<GiftsWindow>(game, _ => SocialInterface.Instance.OpenAllGifts());
        // The day must turn before the calendar is opened, so that there is a bonus to take; the
        // assertion after it then proves that it was taken.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Visit<DailyQuestsWindow>(game, quests => quests.DailyQuestsItems[^1].OnRefresh());
        Visit<LoginBonusWindow>(game, calendar => calendar.OnGetBonus());
        Assert.False(LoginBonusManager.Instance.CanCollectBonus(), "The calendar has no day to give.");

        game.Field.ResetOnCrop();
        player.PlayUntil(() => !game.Field.IsSlotEmpty(0), moveLimit: 50);
    }

    public static string WithoutNumbers(string path) => Regex.Replace(path, @"\d+", "");

    public static void Visit<T>(HeadlessGame game, Action<T> use)
        where T : BaseWindow
    {
        // Boxes that the use has raised are dismissed before the window beneath them is hidden.
        var window = game.Open<T>();
        use(window);
        game.DismissBoxes();
        window.HideWindow();
    }
}
