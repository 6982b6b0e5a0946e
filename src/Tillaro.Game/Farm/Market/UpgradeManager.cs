using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Farm;

/// <summary>The market: what is for sale for gold, seeds and gems, and which of it is on show.</summary>
public sealed partial class UpgradeManager() : SerializableManager("upgrades", WebGLProgressSaveFlag.Upgrades)
{
    private readonly Dictionary<ResourceType, List<UpgradeInfo>> _upgrades = new()
    {
        [ResourceType.Gold] = [],
        [ResourceType.Seeds] = [],
        [ResourceType.Gems] = [],
    };

    private List<UpgradeInfo> _goldInMarketUpgrades = [];

    public static UpgradeManager Instance => field ??= new();

    /// <summary>The one entry whose price outlasts a crop.</summary>
    private UpgradeInfo? GemsMultiProfit => GetUpgradeByUpgradeType(ResourceType.Gems, UpgradeType.MultiProfit);

    /// <summary>Cheapest first; among equals, the whole farm before single slots.</summary>
    public static void SortUpgradeList(List<UpgradeInfo> list)
    {
        UpgradeInfo[] sorted =
            [.. list.OrderBy(entry => entry.Price).ThenBy(entry => entry.Data.SlotNumber).ThenBy(entry => entry.Data.Type)];
        list.Clear();
        list.AddRange(sorted);
    }

    public override void Init()
    {
        GameLogManager.Log("UpgradeManager initing");
        Reset();
        foreach (var row in MarketUpgradesDataStorage.Instance.GetData())
        {
            if (CanBeSold(row))
                _upgrades[row.PriceType].Add(new UpgradeInfo(row));
            else
                Log.Error($"Market row {row.GetId()} cannot be sold and is skipped.");
        }

        Deserialize();
        GameLogManager.Log("UpgradeManager inited");
    }

    /// <summary>Forgets every entry and leaves the save file as it is.</summary>
    public void Reset()
    {
        _goldInMarketUpgrades = [];
        foreach (var list in _upgrades.Values)
            list.Clear();
    }

    public void ResetOnCrop()
    {
        // Empty lists in the file stand for the table's own, so reading it back restores only the gems price.
        _upgrades[ResourceType.Gold].Clear();
        _upgrades[ResourceType.Seeds].Clear();
        MarkAsDirty(true);
        Init();
        UpdateGoldUpgradesList();
    }

    /// <summary>What the market shows for a currency; nothing for any other kind of price.</summary>
    public IReadOnlyList<UpgradeInfo> GetUpgradesByPriceType(ResourceType priceType) => priceType switch
    {
        ResourceType.Gold => _goldInMarketUpgrades,
        ResourceType.Seeds => GetUpgradesList(priceType),
        ResourceType.Gems => _upgrades[priceType],
        _ => [],
    };

    public UpgradeInfo? GetUpgradeByUpgradeType(ResourceType priceType, UpgradeType type) =>
        _upgrades.GetValueOrDefault(priceType)?.Find(entry => entry.Data.Type == type);

    /// <summary>The first entries that are of use on the field, filled up with dearer copies of repeatable ones.</summary>
    public List<UpgradeInfo> GetUpgradesList(ResourceType priceType)
    {
        var count = GameConfig.Instance.marketUpgrades.CountToShowInMarket;
        var all = _upgrades[priceType];
        var shown = all.Where(HasTarget).Take(count).ToList();
        if (!shown.Exists(entry => entry.Data.Repeatable))
            return shown;

        // The walk reaches the copies too, so each chain grows by one link in turn.
        for (var i = 0; i < shown.Count && shown.Count < count; i++)
        {
            if (shown[i] is not { Data.Repeatable: true, Repeated: false } original)
                continue;

            var copy = new UpgradeInfo(original);
            copy.IncreasePrice();
            original.SetRepeated();
            all.Add(copy);
            shown.Add(copy);
        }

        SortUpgradeList(all);
        SortUpgradeList(shown);
        return shown;
    }

    public void UpdateGoldUpgradesList() => _goldInMarketUpgrades = GetUpgradesList(ResourceType.Gold);

    public void UpdateUpgradesState()
    {
        foreach (var entry in _goldInMarketUpgrades)
        {
            if (entry.TryChangeState())
                MarkAsDirty(false);
        }
    }

    public void SetAllAvailableToSeen()
    {
        foreach (var entry in _goldInMarketUpgrades.Where(entry => entry.State == UpgradeState.Avaliable))
        {
            entry.SetSeen();
            MarkAsDirty(false);
        }
    }

    /// <summary>Whether the market's badge should be lit.</summary>
    public bool CheckForNotify() => _goldInMarketUpgrades.Exists(static entry => entry.State == UpgradeState.Avaliable);

    private static bool HasTarget(UpgradeInfo entry) =>
        entry.Data.SlotNumber == MarketUpgradeData.EverySlot || !GameControllerN.Instance.IsSlotEmpty(entry.Data.SlotNumber);

    private static bool CanBeSold(MarketUpgradeData row) =>
        row is { PriceType: ResourceType.Gems } or { PriceType: ResourceType.Gold or ResourceType.Seeds, Price: not null }
        && row.SlotNumber is >= MarketUpgradeData.EverySlot and < FarmSlotData.SlotCount;
}
