using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>Every goods' puzzle, which of them the player sees and can win parts of, and the boxes that hold the parts.</summary>
public sealed partial class PuzzleManager : SerializableManager
{
    private const int PartsWithSpecialOffer = 4;

    private readonly OrderedDictionary<int, PuzzleItem> _allPuzzles = [];
    private readonly List<PuzzleItem> _invisiblePuzzles = [];

    /// <summary>The super puzzles that are still locked, visible or not.</summary>
    private readonly List<PuzzleItem> _superPuzzles = [];

    private PuzzleManager()
        : base("puzzles", WebGLProgressSaveFlag.Puzzles) => Reset();

    public static PuzzleManager Instance => field ??= new PuzzleManager();

    public override void Init()
    {
        GameLogManager.Log("PuzzleManager initing");
        CindralSavesFixRewarded = _hasReadCindralLayout = false;
        CreatePuzzles();
        Deserialize();
        InitSuperPuzzles();

        // The cheat's switch is off again after this loading, so only the file remembers what it has revealed.
        if (GameConfig.Instance.IsAllContentUnlocked)
            MarkAsDirty();

        GameLogManager.Log("PuzzleManager inited");
        if (ProfileManager.Instance.SpecialOfferActivated)
            UnlockUniquePuzzle(CropBonusType.SpecialOffer, silent: true);
    }

    public void Reset()
    {
        _allPuzzles.Clear();
        _invisiblePuzzles.Clear();
        _superPuzzles.Clear();
        ResetBoxes();
    }

    public PuzzleItem? GetPuzzleItemById(int id) => _allPuzzles.GetValueOrDefault(id);

    public List<PuzzleItem> GetAllPuzzles() => [.. _allPuzzles.Values];

    public List<PuzzleItem> GetVisiblePuzzles() => [.. _allPuzzles.Values.Except(_invisiblePuzzles)];

    /// <summary>The puzzles whose parts a box can hold.</summary>
    public List<PuzzleItem> GetAvailablePuzzles() => [.. GetVisiblePuzzles().Except(_superPuzzles)];

    public List<int> GetInvisibleIds() => _invisiblePuzzles.ConvertAll(puzzle => puzzle.IdGoods);

    public PuzzleItem? GetUniqueInvisiblePuzzle() =>
        _invisiblePuzzles.Find(puzzle => puzzle.Goods.CropBonus == CropBonusType.SpecialOffer);

    /// <summary>The visible puzzles at a level. Simple counts all that can be planted.</summary>
    public int GetPuzzlesCountByType(PuzzleType type) =>
        GetVisiblePuzzles().Count(puzzle => type == PuzzleType.Simple ? puzzle.Level >= type : puzzle.Level == type);

    /// <summary>The parts that lead from Blocked to a level.</summary>
    public int GetPuzzlesPartsCount(PuzzleType type) => PuzzlesDataStorage.Instance.GetData()
        .Where(level => level.PuzzleType >= PuzzleType.Simple && level.PuzzleType <= type)
        .Sum(level => level.PuzzlesCountToOpen);

    /// <summary>The parts that a puzzle has won since Blocked.</summary>
    public int GetOpenedParts(int puzzleId) =>
        GetPuzzleItemById(puzzleId) is { } puzzle ? GetPuzzlesPartsCount(puzzle.Level) + puzzle.OpenedParts.Count : 0;

    /// <summary>Shows the ordinary puzzles of a slot that has been planted.</summary>
    public void SetPuzzlesVisibleInWindow(int slotNumber)
    {
        if (_invisiblePuzzles.Count == 0)
            return;

        _invisiblePuzzles.RemoveAll(puzzle => puzzle.Goods.SlotNumber == slotNumber && ComesWithItsSlot(puzzle.Goods));

        // The slot's base goods has been Simple all along, but counts for its super puzzle only once it is seen.
        InitSuperPuzzles();
        MarkAsDirty();
    }

    public void UnlockUniquePuzzle(CropBonusType uniqueType, bool silent)
    {
        foreach (var puzzle in _invisiblePuzzles.FindAll(puzzle => puzzle.Goods.CropBonus == uniqueType))
        {
            _invisiblePuzzles.Remove(puzzle);
            if (uniqueType == CropBonusType.SpecialOffer)
                AddPuzzleBoxFromLoginBonus(PartsWithSpecialOffer, puzzle.IdGoods, silent);
        }

        MarkAsDirty();
    }

    public void TryUnlockSuperPuzzle(int upgradedPuzzleId)
    {
        var unlocked = _superPuzzles.RemoveAll(
            puzzle => puzzle.PuzzlesToUnlock.Remove(upgradedPuzzleId) && puzzle.PuzzlesToUnlock.Count == 0);
        if (unlocked > 0)
            MarkAsDirty();
    }

    private static bool ComesWithItsSlot(GoodsData goods) =>
        goods.CropBonus is not (CropBonusType.LoginBonus or CropBonusType.SpecialOffer or CropBonusType.Deleted);

    private void CreatePuzzles()
    {
        var config = GameConfig.Instance;
        foreach (var goods in GoodsDataStorage.Instance.GetData())
        {
            var puzzle = _allPuzzles[goods.GetId()] = new PuzzleItem(goods);
            if (goods.CropBonus == CropBonusType.Super && !config.IsAllContentUnlocked)
                _superPuzzles.Add(puzzle);

            var isVisible = config.IsAllContentUnlocked
                ? goods.CropBonus != CropBonusType.Deleted
                : ComesWithItsSlot(goods) && goods.SlotNumber <= config.progress.SlotNumberForPuzzles;
            if (!isVisible)
                _invisiblePuzzles.Add(puzzle);
        }
    }

    private void InitSuperPuzzles()
    {
        foreach (var puzzle in GetVisiblePuzzles().Where(puzzle => puzzle.Level != PuzzleType.Blocked))
            TryUnlockSuperPuzzle(puzzle.IdGoods);
    }
}
