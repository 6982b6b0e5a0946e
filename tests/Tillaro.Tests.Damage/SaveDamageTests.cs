/*
 * Damages one file at a time in a copy of a lived-in farm, starts the game on it and checks what
 * survives. The cases cover unreadable bytes, hostile values, time stamps far ahead, and keys that
 * are missing or of the wrong kind. Most follow one path: take a copy, write the damage to its
 * disk before the launch, let LaunchAndRead or Launch load it, and use the farm through PlayOn or
 * VisitWhatShows. The verdict rests on KeptCopies, which finds the files set aside with ".damaged"
 * in their path, on the values still held, or on the length of the log.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Tests.Endurance;

public sealed class SaveDamageTests
{
    /// <summary>
    /// Static because xUnit builds a new instance of the class for each case: the undamaged start
    /// is measured by the first case that needs it, and the number is reused by the rest.
    /// </summary>
    private static int? _undamagedLogLines;

    /// <summary>
    /// Shared by the cases, so a test changes only what Copy returns.
    /// </summary>
    private readonly LivedInFarm _farm = LivedInFarm.Shared;

    /// <summary>
    /// Each name serves twice: HeadlessGame.SavePath turns it into a path, and LaunchAndRead
    /// compares it with the managers' ProgressFieldName.
    /// </summary>
    private static readonly string[] _saves = ["profile", "slots", "upgrades", "puzzles", "daily_quests", "loginBonus", "social"];

    public static TheoryData<string> Files => [.. _saves];

    [Theory]
    [MemberData(nameof(Files))]
    public void AnUnreadableFileIsKeptAndTheGameGoesOn(string name)
    {
        // In order: the first half of the file, the file without its last byte, an empty file, and
        // zeros of the same length.
        Func<byte[], byte[]>[] damages =
            [bytes => bytes[..(bytes.Length / 2)], bytes => bytes[..^1], _ => [], bytes => new byte[bytes.Length]];
        // Assert.All runs each damage even after one has failed, and reports the failures
        // together.
        Assert.All(damages, damage =>
        {
            using var game = _farm.Copy();
            var damaged = damage(game.Disk.Read(HeadlessGame.SavePath(name))!);
            game.Disk.Replace(HeadlessGame.SavePath(name), damaged);

            LaunchAndRead(game, name);
            PlayOn(game);

            // Exactly one copy, byte for byte, even where the damaged file is empty. As this comes
            // after PlayOn, a second copy made during play would fail it too.
            Assert.Equal([damaged], KeptCopies(game));
        });
    }

    /// <summary>Every file that the game writes and reads back.</summary>
    public static TheoryData<string> OwnFiles => [.. OwnPaths];

    /// <summary>
    /// The seven saves lie under "data/"; the last two paths do not, which is how ReadOwn tells
    /// them apart.
    /// </summary>
    private static string[] OwnPaths => [.. _saves.Select(HeadlessGame.SavePath), "neighbourhood.json", Preferences.FileName];

    /// <summary>
    /// Each key of each of those files, by its path. Records of one kind differ only in the numbers of their paths, and
    /// the first stands for them all.
    /// </summary>
    public static TheoryData<string, string> OwnKeys
    {
        get
        {
            // The rows are built in a static member, so this takes the shared farm directly, and a
            // copy of it, which is disposed once the keys are read.
            using var game = LivedInFarm.Shared.Copy();
            var rows = new TheoryData<string, string>();
            foreach (var path in OwnPaths)
            {
                // Paths such as $.a[0].b and $.a[1].b both become $.a[].b, so DistinctBy keeps the
                // first and gives one row for the pair.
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

    /// <summary>
    /// Keys that hold a list or an object are in OwnKeys as well, so here a whole branch of the
    /// file may give way to an empty object.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnKeys), DisableDiscoveryEnumeration = true)]
    public void NoObjectStopsTheGame(string path, string key) => Damage(path, key, "{}");

    /// <summary>
    /// The value is 100,002 characters long with its quotes. Discovery is told not to enumerate the
    /// rows, so they are built when the tests run.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnKeys), DisableDiscoveryEnumeration = true)]
    public void NoLongTextStopsTheGameOrCostsMoreThanItsSize(string path, string key) =>
        Damage(path, key, $"\"{new string('9', 100_000)}\"");

    /// <summary>
    /// A hundred thousand ones and the commas between them make 200,001 characters with the
    /// brackets.
    /// </summary>
    [Theory]
    [MemberData(nameof(OwnKeys), DisableDiscoveryEnumeration = true)]
    public void NoLongListStopsTheGameOrCostsMoreThanItsSize(string path, string key) =>
        Damage(path, key, $"[{string.Join(',', Enumerable.Repeat(1, 100_000))}]");

    /// <summary>
    /// Puts the raw text of a value in place of one key, starts the game on the result and checks
    /// the log, the play and, for long amounts, the kept copy. The key comes from OwnKeys, so the
    /// same path must exist in a fresh copy of the farm.
    /// </summary>
    private void Damage(string path, string key, string value)
    {
        // LogLinesOfAStart disposes the copy that it is handed.
        _undamagedLogLines ??= LogLinesOfAStart(_farm.Copy());
        JsonObject file;
        using (var game = _farm.Copy())
            file = ReadOwn(game, path);

        // The marker goes in as an ordinary string, and is then exchanged in the text, quotes
        // included, so that the value reaches the disk character for character. The marker must
        // therefore stand nowhere else in the file.
        Below(file).First(node => node.GetPath() == key).ReplaceWith<JsonNode>(Marker);
        var text = file.ToText().Replace($"\"{Marker}\"", value, StringComparison.Ordinal);

        using var damaged = _farm.Copy();
        damaged.Disk.WriteText(path, text);
        damaged.Launch().WaitForNeighbourhood();
        // Counted before the swipe and the windows, so that only the lines of the start are
        // compared with the undamaged start.
        Assert.InRange(damaged.DebugLog.Count, 0, _undamagedLogLines.Value + MostDamageLogLines);
        damaged.SwipeField(framesPerRow: 2);
        VisitWhatShows(damaged, path);

        // An amount that long has never been played, and turning it into a number would cost seconds.
        if (key.EndsWith(".value", StringComparison.Ordinal) && value.Length > InfInt.MostDigits)
            Assert.Contains(KeptCopies(damaged), copy => copy.SequenceEqual(Encoding.UTF8.GetBytes(text)));
    }

    [Theory]
    [MemberData(nameof(OwnFiles))]
    public void AFileThatCannotBeReadAtAllIsMovedAsideOnceAndNotReadAgain(string path)
    {
        // The first is well-formed JSON, nested 10,000 deep. The second is one byte longer than
        // OwnFile.LargestSize, with bytes that vary: index 1 gives 7919 >> 3 = 989, which is 221
        // as a byte.
        byte[][] damages =
        [
            Encoding.UTF8.GetBytes(new string('[', 10_000) + new string(']', 10_000)),
            [.. Enumerable.Range(0, (int)OwnFile.LargestSize + 1).Select(i => (byte)(i * 7919 >> 3))],
        ];
        Assert.All(damages, damaged =>
        {
            using var game = _farm.Copy();
            game.Disk.Replace(path, damaged);
            game.Launch().WaitForNeighbourhood();
            var reasons = game.DebugLog.Where(entry => entry.Message.StartsWith($"Cannot read {path}", StringComparison.Ordinal));
            // A message may quote an excerpt of the file, but not grow with it.
            Assert.All(reasons, reason => Assert.InRange(reason.Message.Length, 1, 2 * OwnFile.ExcerptLength));
            Assert.True(game.DebugLog.Sum(entry => entry.Message.Length) < 100_000, "The log holds the file.");
            PlayOn(game);

            // The log is cleared between the quit and the second launch, so the lines checked
            // below belong to the second start alone.
            game.Quit();
            game.ClearDebugLog();
            game.Launch().WaitForNeighbourhood();
            Assert.DoesNotContain(
                game.DebugLog, entry => entry.Message.StartsWith($"Cannot read {path}", StringComparison.Ordinal));
            // The copy must outlast the second start as well, not only the one that made it.
            Assert.Contains(KeptCopies(game), damaged.SequenceEqual);
        });
    }

    /// <summary>Every saved time at which something happened, which play stamps with the time of the moment.</summary>
    [Theory]
    [InlineData("profile", "cropTimerStart")]
    [InlineData("profile", "videoForGemsWatchTime")]
    [InlineData("loginBonus", "lastLoginBonusTime")]
    [InlineData("daily_quests", "lastUpdateTime")]
    public void AStampFarAheadIsKeptAsDamageAndLocksNothing(string name, string key)
    {
        // What an undamaged start holds, to be compared with the start on the altered stamp.
        HashSet<string> untouched;
        using (var before = _farm.Copy())
            untouched = LaunchAndRead(before, name);

        using var game = _farm.Copy();
        var save = game.ReadSave(name);
        // Measured from the game's own clock, not the computer's.
        save[key] = Helper.ToUnixTimeMs(game.Clock.UtcNow.AddYears(5));
        game.WriteSave(name, save);
        // The bytes are taken from the disk, after WriteSave has turned the object into text, as
        // the kept copy is compared with them byte for byte.
        var written = game.Disk.Read(HeadlessGame.SavePath(name))!;

        var held = LaunchAndRead(game, name);
        // The text has the form that LaunchAndRead gives its values, a path, "=" and the value, so
        // this fails if the future stamp is still held.
        Assert.DoesNotContain($"$.{key}={save[key]}", held);
        // The stamp's own key may change; each other value of the untouched start must still be
        // there.
        Assert.Empty(untouched.Where(value => !value.StartsWith($"$.{key}=", StringComparison.Ordinal)).Except(held));
        Assert.Contains(KeptCopies(game), written.SequenceEqual);
        PlayOn(game);
        // A stamp taken at its word would put the end of the wait years away; the wait may be no
        // longer than the configured delay.
        Assert.InRange(
            ProfileManager.Instance.GetTimeToUnclockCrop(), TimeSpan.Zero, GameConfig.Instance.gameplayCrop.GetCropDelayTime());
    }

    /// <summary>
    /// A value may be lost only if the written file is found among the kept copies. Values worked
    /// out from the missing one are forgiven by FollowsFromMissing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void AMissingKeyCostsNothingElseUnlessTheFileIsKept(string name) => DamageEachKey(name, isMissing: true);

    /// <summary>
    /// Here FollowsFromMissing is not asked: without a kept copy, the whole set of values must come
    /// back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void AKeyOfTheWrongKindCostsNothingUnlessTheFileIsKept(string name) => DamageEachKey(name, isMissing: false);

    private const string Marker = "hostile value";

    /// <summary>
    /// The range cuts "data/" and ".json", five characters each, to get the name that ReadSave
    /// takes.
    /// </summary>
    private static JsonObject ReadOwn(HeadlessGame game, string path) => path.StartsWith("data/", StringComparison.Ordinal)
        ? game.ReadSave(path[5..^5])
        : JsonNode.Parse(game.Disk.ReadText(path)!)!.AsObject();

    /// <summary>
    /// Looks over the whole disk, so a copy of any file counts, in the order in which the disk
    /// lists its paths.
    /// </summary>
    private static List<byte[]> KeptCopies(HeadlessGame game) =>
        [.. game.Disk.Paths.Where(path => path.Contains(".damaged")).Select(path => game.Disk.Read(path)!)];

    /// <summary>
    /// Gives a node before what lies inside it, without the starting node and without nulls. Plain
    /// values have no children and end the descent.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject record ? record.Select(pair => pair.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    /// <summary>Some values are only worked out from others, and a day turns when nothing says that it has already.</summary>
    private static bool FollowsFromMissing(string path, string value) => value.StartsWith(path, StringComparison.Ordinal)
        || Regex.IsMatch(value, "boxCount|nextLevel|hiddenGoods")
        || (path is "$.lastUpdateTime" or "$.lastLoginBonusTime" && Regex.IsMatch(value, "isRefreshed|lastBlock|=Opened"));

    /// <returns>Every value that the game holds of one file, each as its path and its text.</returns>
    private static HashSet<string> LaunchAndRead(HeadlessGame game, string name)
    {
        game.Launch().WaitForNeighbourhood();
        SerializableManager[] managers =
        [
            ProfileManager.Instance, UpgradeManager.Instance, PuzzleManager.Instance,
            DailyQuestsManager.Instance, LoginBonusManager.Instance, SocialInterface.Instance,
        ];
        // SingleOrDefault gives null for a name that is no manager's, and the field is read
        // instead; two managers with one name would throw.
        var state = managers.SingleOrDefault(manager => manager.ProgressFieldName == name)?.Serialize() ?? game.Field.Serialize();
        return [.. Below(state).OfType<JsonValue>().Select(value => $"{value.GetPath()}={value}")];
    }

    /// <summary>Shows and uses what each of the files holds, and plants the field anew as after a crop.</summary>
    private static void PlayOn(HeadlessGame game)
    {
        var player = new ScriptedPlayer(game);
        // The tutorial is skipped only once no step is active or the active one leaves play free.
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
        // Moves the clock a day on, so that the quests and the calendar are opened on a new day.
        // The calendar's bonus is taken next, and none may be left after it.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Visit<DailyQuestsWindow>(game, quests => quests.DailyQuestsItems[^1].OnRefresh());
        Visit<LoginBonusWindow>(game, calendar => calendar.OnGetBonus());
        Assert.False(LoginBonusManager.Instance.CanCollectBonus(), "The calendar has no day to give.");

        game.Field.ResetOnCrop();
        // Slot 0 filling again shows that the field can be planted after the reset; the player has
        // 50 moves for it.
        player.PlayUntil(() => !game.Field.IsSlotEmpty(0), moveLimit: 50);
    }

    private static int LogLinesOfAStart(HeadlessGame game)
    {
        // Takes ownership of the game and disposes it, so a caller can pass a fresh copy without
        // keeping it.
        using (game)
        {
            game.Launch().WaitForNeighbourhood();
            return game.DebugLog.Count;
        }
    }

    /// <summary>
    /// Digits go wherever they stand, in a key's name as well as in a list's index.
    /// </summary>
    private static string WithoutNumbers(string path) => Regex.Replace(path, @"\d+", "");

    /// <summary>Opens only the windows that show what the file holds: each costs its pop-in.</summary>
    private static void VisitWhatShows(HeadlessGame game, string path)
    {
        // The other files, such as the profile and the slots, open no window here; the swipe in
        // Damage has already used the field.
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

    private static void Visit<T>(HeadlessGame game, Action<T> use)
        where T : BaseWindow
    {
        var window = game.Open<T>();
        use(window);
        game.DismissBoxes();
        window.HideWindow();
    }

    /// <summary>
    /// Damages one key per round, each in a fresh copy of the farm, and compares what the game then
    /// holds with what it holds of the whole save.
    /// </summary>
    private void DamageEachKey(string name, bool isMissing)
    {
        JsonObject save;
        HashSet<string> whole;
        // The tuple is evaluated from left to right, so the save is read before the launch can
        // write to it.
        using (var game = _farm.Copy())
            (save, whole) = (game.ReadSave(name), LaunchAndRead(game, name));

        var paths = Below(save).Select(node => node.GetPath()).DistinctBy(WithoutNumbers).ToList();
        Assert.NotEmpty(paths);
        // A path that ends in "]" is passed over when keys are removed, as an element of a list
        // has no property name to remove it by.
        Assert.All(paths.Where(path => !isMissing || !path.EndsWith(']')), path =>
        {
            // Each round starts from a clone, so that the damages do not add up.
            var damaged = save.DeepClone().AsObject();
            // A string becomes the number 7; anything else, lists and objects included, becomes
            // the string "seven".
            var node = Below(damaged).First(each => each.GetPath() == path);
            if (isMissing)
                node.Parent!.AsObject().Remove(node.GetPropertyName());
            else
                node.ReplaceWith<JsonNode>(node.GetValueKind() == JsonValueKind.String ? 7 : "seven");

            using var game = _farm.Copy();
            game.WriteSave(name, damaged);
            var written = game.Disk.Read(HeadlessGame.SavePath(name))!;

            var lost = whole.Except(LaunchAndRead(game, name))
                .Where(value => !isMissing || !FollowsFromMissing(path, value)).ToList();
            PlayOn(game);

            // Looked up after PlayOn. A loss passes only when the exact bytes that were written
            // are still on the disk.
            if (!KeptCopies(game).Exists(written.SequenceEqual))
                Assert.Empty(lost);
        });
    }
}
