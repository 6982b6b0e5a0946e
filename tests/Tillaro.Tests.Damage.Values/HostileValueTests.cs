using System.Text;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;
using static Tillaro.Tests.Damage.SaveDamage;

namespace Tillaro.Tests.Damage;

/// <summary>Values that play never writes, each tried in every key of every file that the game reads back.</summary>
public sealed class HostileValueTests
{
    private const string Marker = "hostile value";

    private static int? _undamagedLogLines;

    private readonly LivedInFarm _farm = LivedInFarm.Shared;

    /// <summary>
    /// Each key of each of the files, by its path. Records of one kind differ only in the numbers of their paths, and
    /// the first stands for them all.
    /// </summary>
    public static TheoryData<string, string> OwnKeys
    {
        get
        {
            using var game = LivedInFarm.Shared.Copy();
            var rows = new TheoryData<string, string>();
            foreach (var path in OwnPaths)
            {
                foreach (var key in Below(ReadOwn(game, path)).Select(node => node.GetPath()).DistinctBy(WithoutNumbers))
                    rows.Add(path, key);
            }

            return rows;
        }
    }

    /// <summary>
    /// In lines of the log beyond those of an undamaged start. A file of many bad pieces is reported once, however many
    /// it has: a case that writes more has begun to cost what the file's length does at every start.
    /// </summary>
    private const int MostDamageLogLines = 10;

    // One value of each kind that play never writes there, each tried in every key. The kinds of reader meet the rest
    // of the hostile values in their own tests.
    [Theory]
    [MemberData(nameof(OwnKeys), DisableDiscoveryEnumeration = true)]
    public void NoNumberBeyondEveryReaderStopsTheGame(string path, string key) => Damage(path, key, "1e400");

    [Theory]
    [MemberData(nameof(OwnKeys), DisableDiscoveryEnumeration = true)]
    public void NoObjectStopsTheGame(string path, string key) => Damage(path, key, "{}");

    [Theory]
    [MemberData(nameof(OwnKeys), DisableDiscoveryEnumeration = true)]
    public void NoLongTextStopsTheGameOrCostsMoreThanItsSize(string path, string key) =>
        Damage(path, key, $"\"{new string('9', 100_000)}\"");

    [Theory]
    [MemberData(nameof(OwnKeys), DisableDiscoveryEnumeration = true)]
    public void NoLongListStopsTheGameOrCostsMoreThanItsSize(string path, string key) =>
        Damage(path, key, $"[{string.Join(',', Enumerable.Repeat(1, 100_000))}]");

    private void Damage(string path, string key, string value)
    {
        _undamagedLogLines ??= LogLinesOfAStart(_farm.Copy());
        JsonObject file;
        using (var game = _farm.Copy())
            file = ReadOwn(game, path);

        Below(file).First(node => node.GetPath() == key).ReplaceWith<JsonNode>(Marker);
        var text = file.ToText().Replace($"\"{Marker}\"", value, StringComparison.Ordinal);

        using var damaged = _farm.Copy();
        damaged.Disk.WriteText(path, text);
        damaged.Launch().WaitForNeighbourhood();
        Assert.InRange(damaged.DebugLog.Count, 0, _undamagedLogLines.Value + MostDamageLogLines);
        damaged.SwipeField(framesPerRow: 2);
        VisitWhatShows(damaged, path);

        // An amount that long has never been played, and turning it into a number would cost seconds.
        if (key.EndsWith(".value", StringComparison.Ordinal) && value.Length > InfInt.MostDigits)
            Assert.Contains(KeptCopies(damaged), copy => copy.SequenceEqual(Encoding.UTF8.GetBytes(text)));
    }

    private static int LogLinesOfAStart(HeadlessGame game)
    {
        using (game)
        {
            game.Launch().WaitForNeighbourhood();
            return game.DebugLog.Count;
        }
    }

    /// <summary>Opens only the windows that show what the file holds: each costs its pop-in.</summary>
    private static void VisitWhatShows(HeadlessGame game, string path)
    {
        switch (path)
        {
            case "data/upgrades.json":
                Visit<UpgradesWindow>(game, market => Array.ForEach([UpgradeTab.Gold, UpgradeTab.Seeds], market.ShowTab));
                break;
            case "data/puzzles.json":
                Visit<PuzzlesWindow>(game, _ => PuzzleManager.Instance.OpenBox());
                break;
            case "data/daily_quests.json":
                Visit<DailyQuestsWindow>(game, _ => game.Frame(1));
                break;
            case "data/loginBonus.json":
                Visit<LoginBonusWindow>(game, _ => game.Frame(1));
                break;
            case "data/social.json" or "neighbourhood.json":
                Visit<RatingWindow>(game, _ => game.Frame(30));
                Visit<GiftsWindow>(game, _ => SocialInterface.Instance.OpenAllGifts());
                break;
        }
    }
}
