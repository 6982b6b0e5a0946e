using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Analytics;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The puzzle of one goods. Parts fill the grid of its next level, and a full grid raises it.</summary>
public sealed class PuzzleItem
{
    private readonly List<int> _openedParts = [];

    public PuzzleItem(GoodsData goodsData)
    {
        Goods = goodsData;
        var isAllUnlocked = GameConfig.Instance.IsAllContentUnlocked;
        CurLevelData = Levels[isAllUnlocked || goodsData.IsBasePlant ? PuzzleType.Simple : PuzzleType.Blocked];
        if (isAllUnlocked || goodsData.CropBonus != CropBonusType.Super)
            return;

        PuzzlesToUnlock.AddRange(GoodsDataStorage.Instance.GetBySlotNumber(goodsData.SlotNumber)
            .Where(goods => goods.CropBonus != CropBonusType.Super)
            .Select(goods => goods.GetId()));
    }

    public delegate void PuzzleUpgrade(int idGoods);

    public static event PuzzleUpgrade? OnPuzzleUpgrade;

    public GoodsData Goods { get; }

    public int IdGoods => Goods.GetId();

    public PuzzleLevelData CurLevelData { get; private set; }

    /// <summary>The level being filled; null at Platinum.</summary>
    public PuzzleLevelData? NextLevelData => IsMaximumLevel() ? null : Levels[Level + 1];

    public PuzzleType Level => CurLevelData.PuzzleType;

    /// <summary>The level whose grid this puzzle's parts are cut from.</summary>
    public PuzzleLevelData PartsLevelData => NextLevelData ?? CurLevelData;

    /// <summary>The cells of the next level that are won, in the order won.</summary>
    public IReadOnlyList<int> OpenedParts => _openedParts;

    public IReadOnlyList<int> UnopenedParts =>
        [.. Enumerable.Range(0, NextLevelData?.PuzzlesCountToOpen ?? 0).Except(_openedParts)];

    /// <summary>For a super puzzle, the goods that must still reach Simple before boxes hold its parts.</summary>
    public List<int> PuzzlesToUnlock { get; } = [];

    /// <summary>What the level and the goods' class together do to its income.</summary>
    public int IncomeFactor => CurLevelData.GoldMultiplier * Goods.MultiplierForCropType;

    private static PuzzlesDataStorage Levels => PuzzlesDataStorage.Instance;

    public bool IsMaximumLevel() => Level == PuzzleType.Platinum;

    public bool IsDuplicate(int idSector) => IsMaximumLevel() || _openedParts.Contains(idSector);

    public void AddOpenedPart(int idSector)
    {
        if (NextLevelData is not { } next)
            return;

        _openedParts.Add(idSector);
        if (_openedParts.Count < next.PuzzlesCountToOpen)
            return;

        CurLevelData = next;
        _openedParts.Clear();
        if (Level == PuzzleType.Simple)
            PuzzleManager.Instance.TryUnlockSuperPuzzle(IdGoods);

        AnalyticsManager.Instance.SendEventGoodsUnlock(Level, Goods.TemplateName);
        OnPuzzleUpgrade?.Invoke(IdGoods);
    }

    public JsonObject Serialize()
    {
        var json = new JsonObject
        {
            ["idGoods"] = IdGoods,
            ["curLevel"] = Level.ToString(),
            ["nextLevel"] = NextLevelData?.PuzzleType.ToString(),
        };
        if (!IsMaximumLevel())
            json["openedParts"] = IdList.ToJson(_openedParts);

        return json;
    }

    /// <summary>The record's goods id and next level are not read: they follow from its key and its level.</summary>
    public void Deserialize(JsonObject json)
    {
        var level = Helper.ParseEnum(json.GetString("curLevel"), PuzzleType.Blocked);

        // Were a slot's base goods blocked, there might be nothing left to plant there.
        var isNeverBlocked = Goods.IsBasePlant || GameConfig.Instance.IsAllContentUnlocked;
        CurLevelData = Levels[isNeverBlocked && level == PuzzleType.Blocked ? PuzzleType.Simple : level];
        _openedParts.Clear();
        if (!IsMaximumLevel())
            _openedParts.AddRange(IdList.Read(json, "openedParts"));
    }
}
