/*
 * Measures how much play is lost when the game process is killed while it saves. The constructor
 * grows a farm in a headless game and writes its saves to a temporary folder. Run then plays those
 * saves in the real process under scripted swipes, reading the log for the gold collected. After
 * the kill, a second headless game loads what is left on disk, and its gold and slot times are
 * compared with the log. The folder and the list of collections carry over between these steps, so
 * a trial serves for one run.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Network;
using Tillaro.Workbench.Bench;

namespace Tillaro.Workbench.Endurance;

/// <param name="HalfWritten">The file that the game was writing as it died, if any.</param>
internal sealed record KillOutcome(int Collections, TimeSpan Loss, string? HalfWritten, string? Problem);

/// <summary>Swipes over the real game, kills it as it begins a write, and holds the saves against the game's log.</summary>
internal sealed partial class KillTrial : IDisposable
{
    /// <summary>
    /// The headless farm and the real window both take this size, so that points worked out in the
    /// first hit the slots in the second.
    /// </summary>
    private const int Width = 360;
    private const int Height = 640;
    private const int IncomeMilliseconds = 50;

    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder _folder = new();

    /// <summary>When each collection showed up in the log, and the gold that the player had after it.</summary>
    private readonly List<(DateTime Time, InfInt Gold)> _collections = [];

    private readonly Vector2[] _slotPoints;
    /// <summary>
    /// The files looked for after the kill. neighbourhood.json is copied as well, but is not added
    /// to this list.
    /// </summary>
    private readonly string[] _saveFiles;
    private readonly InfInt _startGold;
    private string _unfinishedLine = "";

    /// <summary>Nine quick, poor slots: the log is exact for small amounts, and a slot saves when it was emptied.</summary>
    public KillTrial()
    {
        using var farmer = new HeadlessGame { ScreenSize = new Vector2(Width, Height) };
        farmer.Clock.UtcNow = DateTime.UtcNow.AddMinutes(-1);
        farmer.LaunchFullFarm().LogIn();
        farmer.DealQuests();
        SocialInterface.Instance.SendAllGifts();
        farmer.ConfirmPicker();
        _slotPoints = [.. farmer.Field.GetSlots().Select(slot => App.Camera.WorldToScreen(slot.WorldPosition))];
        _startGold = ProfileManager.Instance.Gold;
        farmer.Quit();

        var slots = farmer.ReadSave("slots");
        var first = slots.RequireObject("0");
        (first["incomeTime"], first["hasAutoClick"]) = (IncomeMilliseconds, false);
        first["goldSnapshotAmount"] = InfInt.Zero.Serialize();
        // Starts at 1, as slot 0 is the pattern. Each slot gets a clone, because a JSON node can
        // have only one parent.
        for (var number = 1; number < _slotPoints.Length; number++)
            slots[$"{number}"] = first.DeepClone();

        farmer.WriteSave("slots", slots);
        _saveFiles = [.. farmer.Disk.List(Helper.GetGameSavesPath())];
        foreach (var path in _saveFiles.Append("neighbourhood.json"))
            Disk.Replace(path, farmer.Disk.Read(path) ?? []);
    }

    private LocalDisk Disk => new(_folder.Path);

    public KillOutcome Run()
    {
        var killTime = PlayAndKill();
        // Read before the survivor launches, which may write files of its own.
        var halfWritten = Path.GetFileNameWithoutExtension(FileBeingWritten());
        using var survivor = new HeadlessGame { OtherDisk = Disk };
        survivor.Clock.UtcNow = killTime;
        var missing = _saveFiles.FirstOrDefault(path => Disk.SizeOf(path) is null);
        survivor.Launch().WaitForNeighbourhood();

        var gold = ProfileManager.Instance.Gold;
        // The logged totals rise, so the first one above the loaded gold is the earliest
        // collection that the profile lacks. With 100, 120 and 140 logged and 120 loaded, the loss
        // runs from the sighting of 140 to the kill.
        var firstLost = _collections.FindIndex(collection => collection.Gold > gold);
        var profileLoss = firstLost < 0 ? TimeSpan.Zero : killTime - _collections[firstLost].Time;
        // The latest snapshot among the slots. Without any, the default date makes the loss
        // enormous, and the trial counts as a failure.
        var slotsSaved = survivor.Field.Serialize().Max(slot => slot.Value?.AsObject().GetTime("goldSnapshotTs")) ?? default;
        var slotsLoss = _collections[^1].Time - slotsSaved;

        var isGoldKnown = gold == _startGold || _collections.Exists(collection => collection.Gold == gold);
        // The first problem found wins: a logged error, then a missing file, then an unknown sum
        // of gold.
        var problem = survivor.DebugLog.FirstOrDefault(entry => entry.Category == LogCategory.Error).Message
            ?? (missing is null ? null : $"{missing} is gone")
            ?? (isGoldKnown ? null : "gold that the log never had");
        return new KillOutcome(_collections.Count, profileLoss > slotsLoss ? profileLoss : slotsLoss, halfWritten, problem);
    }

    public void Dispose() => _folder.Dispose();

    [GeneratedRegex(@" : Collect (\d+) gold from ")]
    private static partial Regex CollectionLine();

    /// <summary>
    /// Either throws or leaves at least one collection in the list, which Run relies on when it
    /// takes the last one.
    /// </summary>
    private DateTime PlayAndKill()
    {
        using var game = new GameProcess(_folder.Path, ["--size", $"{Width}x{Height}"], videoDriver: null);
        game.WaitForFarm();
        var logPath = Directory.GetFiles(Path.Combine(_folder.Path, Helper.GetOurLogsSavesPath())).Single();
        // Sharing has to allow writing, as the game still has its log open.
        using var log = new StreamReader(new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        using var mouse = StartSwiping();
        try
        {
            // Longer than the loss that is allowed, so that a game which saved nothing would fail.
            var playTime = TimeSpan.FromSeconds(1.2 + Random.Shared.NextDouble() * 0.6);
            var watch = Stopwatch.StartNew();
            for (; _collections.Count == 0 || DateTime.UtcNow - _collections[0].Time < playTime; Thread.Sleep(1))
            {
                ReadOn(log);
                if (watch.Elapsed > _patience)
                    throw new TimeoutException("The swipes collect nothing.");
            }

            // Several files are written in a row, and each should get its turn.
            var victim = Random.Shared.GetItems(["profile", "slots", ""], 1)[0];
            // An empty victim is contained in any name, so the first write seen will do. If no
            // match comes within the play time, the kill happens all the same.
            watch.Restart();
            while (FileBeingWritten()?.Contains(victim, StringComparison.Ordinal) != true && watch.Elapsed < playTime)
                ReadOn(log);

            var killTime = DateTime.UtcNow;
            game.Kill();
            // Catches what was logged between the last read and the death.
            ReadOn(log);
            return killTime;
        }
        finally
        {
            // Done after a timeout as well, or the swipes would go on without the game.
            mouse.Kill();
            mouse.WaitForExit();
        }
    }

    /// <summary>
    /// Null when nothing is being written, as GetFileName hands a null through.
    /// </summary>
    private string? FileBeingWritten() => Path.GetFileName(
        Directory.GetFiles(Path.Combine(_folder.Path, Helper.GetGameSavesPath()), "*.writing").FirstOrDefault());

    private Process StartSwiping()
    {
        // With nine slots at 0.02 s a point, a swipe takes about 0.18 s, so 150 of them last some
        // 27 s. %1 stands for the window that the search found.
        var moves = Enumerable.Repeat(_slotPoints, 150).SelectMany(points => points)
            .Select(point => $"mousemove --window %1 {point.X:0} {point.Y:0} sleep 0.02");

        // A press that the window was too young to hear of is made again.
        var swipes = moves.Chunk(_slotPoints.Length)
            .Select(swipe => $"mouseup 1 {swipe[0]} mousedown 1 {string.Join(' ', swipe[1..])}");
        return VirtualScreen.Start("xdotool", $"search --sync --name ^Tillaro$ {string.Join(' ', swipes)}".Split(' '));
    }

    /// <summary>
    /// Adds the collections logged since the last call. Text after the last line break is held back
    /// and put before the next read, so a line caught half-written is parsed once it is whole.
    /// </summary>
    private void ReadOn(StreamReader log)
    {
        var lines = (_unfinishedLine + log.ReadToEnd()).Split('\n');
        _unfinishedLine = lines[^1];
        foreach (var match in lines[..^1].Select(line => CollectionLine().Match(line)).Where(match => match.Success))
        {
            // The log gives single amounts, so each is added to the total before it, beginning
            // with the gold in the prepared save.
            var before = _collections is [.., var last] ? last.Gold : _startGold;
            _collections.Add((DateTime.UtcNow, before + new InfInt(match.Groups[1].Value)));
        }
    }
}
