/*
 * Keeps the record of a simulated game by comparing the state at each Look with what it noted
 * before. The farmer calls Look around every step in time, and adds crops, quests and tallies that
 * Look cannot see for itself. CloseDay turns the running figures into a DayEntry and clears only
 * the day's own counts, so records such as the most gold carry on. A time is only as exact as the
 * gap between two looks.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Workbench.Pace;

/// <summary>Watches a new player's game and notes when things first happen. Times count from the farm's first frame.</summary>
internal sealed class Diary(HeadlessGame game)
{
    private static readonly TimeSpan _opening = TimeSpan.FromMinutes(30);
    private static readonly InfInt _thousand = new InfInt(1000).Frozen();

    private readonly DateTime _start = game.Clock.UtcNow;
    /// <summary>
    /// Indexed by slot number; null means that the slot has not been seen planted yet.
    /// </summary>
    private readonly TimeSpan?[] _slotsBought = new TimeSpan?[FarmSlotData.SlotCount];
    private readonly List<DayEntry> _days = [];
    private readonly SortedDictionary<string, SortedDictionary<string, int>> _tallies = [];
    private InfInt _mostGold = InfInt.Zero;
    private TimeSpan _lastAffordable;
    private int _gems = Profile.Gems;
    private int _topLevel;
    private (int Crops, int Gems, int Quests) _today;

    public TimeSpan Now => game.Clock.UtcNow - _start;

    public IReadOnlyList<DayEntry> Days => _days;

    public TimeSpan? FirstPlanting => FirstBought(0);

    public TimeSpan? FirstGold { get; private set; }

    public TimeSpan? FirstThousand { get; private set; }

    public TimeSpan? FirstCrop { get; private set; }

    public double FirstSeeds { get; private set; }

    /// <summary>The longest stretch of the opening in which the gold in hand paid for no slot, level or upgrade.</summary>
    public TimeSpan LongestWait { get; private set; }

    private static ProfileManager Profile => ProfileManager.Instance;

    public TimeSpan? FirstBought(int slot) => _slotsBought[slot];

    /// <summary>Call it whenever the game may have changed.</summary>
    public void Look()
    {
        foreach (var slot in game.Field.GetSlots())
        {
            _topLevel = Math.Max(_topLevel, slot.GetLevel());
            // Only the first sighting is kept, since ??= leaves a time that is already there.
            if (!slot.IsEmpty())
                _slotsBought[slot.GetSlotNum()] ??= Now;
        }

        if (Profile.Gold > _mostGold)
        {
            _mostGold = new InfInt(Profile.Gold);
            FirstGold ??= Now;
            // Stays null, and is tried again at each new record, until the gold reaches a
            // thousand. A leap from 0 to 1500 between two looks gives both milestones the same
            // time.
            FirstThousand ??= _mostGold >= _thousand ? Now : null;
        }

        // The first crop is counted here. Farmer.Crop counts the later ones itself and cannot run
        // before FirstCrop is set, so none is counted twice.
        if (FirstCrop is null && Profile.FirstCropCollected)
        {
            (FirstCrop, FirstSeeds) = (Now, Profile.Seeds.Rough());
            NoteCrop();
        }

        // Only rises count as won: 10, 7, then 9 gems adds 2. A gain and a purchase between the
        // same two looks are netted, so +5 and -3 also adds 2.
        _today.Gems += Math.Max(0, Profile.Gems - _gems);
        _gems = Profile.Gems;
        // Tests when the wait began, not the time now, so a wait that starts at 29 minutes is
        // still followed to its end.
        if (_lastAffordable < _opening)
            TimeTheWait();
    }

    public void NoteCrop() => _today.Crops++;

    public void NoteQuest(string kind)
    {
        _today.Quests++;
        Count("quests done", kind);
    }

    public void Count(string subject, string kind)
    {
        _tallies.TryAdd(subject, []);
        _tallies[subject][kind] = _tallies[subject].GetValueOrDefault(kind) + 1;
    }

    public DayEntry CloseDay()
    {
        var puzzles = PuzzleManager.Instance;
        _days.Add(new DayEntry(
            _days.Count + 1, _mostGold.Rough(), Profile.Seeds.Rough(), _slotsBought.Count(time => time is not null), _topLevel,
            _today.Crops, _today.Gems, Profile.Gems, puzzles.GetAllPuzzles().Sum(PartsWon),
            puzzles.GetPuzzlesCountByType(PuzzleType.Simple), _today.Quests));
        _today = default;
        return _days[^1];
    }

    public IEnumerable<string> Tallies() => _tallies
        .Select(tally => $"{tally.Key}: {string.Join(", ", tally.Value.Select(kind => $"{kind.Key} {kind.Value}"))}")
        .Prepend("slots first bought: " + string.Join(", ", _slotsBought.Select(Milestones.Text)));

    /// <summary>
    /// Takes a base plant's Simple parts off its opened parts, so that they do not count as won.
    /// </summary>
    private static int PartsWon(PuzzleItem puzzle) => PuzzleManager.Instance.GetOpenedParts(puzzle.IdGoods)
        - (puzzle.Goods.IsBasePlant ? PuzzleManager.Instance.GetPuzzlesPartsCount(PuzzleType.Simple) : 0);

    private void TimeTheWait()
    {
        // Measured before the check below, so the look that ends a wait still counts it in full:
        // affordable at 2:00 and next at 2:45 gives 45 seconds.
        if (Now - _lastAffordable > LongestWait)
            LongestWait = Now - _lastAffordable;

        var canLevel = Profile.Progress >= ProgressStep.UpgradeMode;
        var canShop = Profile.Progress >= ProgressStep.UpgradeMarketRainLikes;
        var slots = game.Field.GetSlots().Select(slot => slot.Model);
        // An empty slot is judged by its price alone, a planted one only once levels can be
        // bought, and the market only once it is open.
        if (slots.Any(slot => slot.IsEmpty ? Profile.Gold >= slot.SlotPrice : canLevel && slot.CanUpgrade())
            || (canShop && UpgradeManager.Instance.GetUpgradesByPriceType(ResourceType.Gold).Any(entry => entry.IsAffordable)))
        {
            _lastAffordable = Now;
        }
    }
}
