using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The economy of one slot: its goods, level, prices, multipliers and the gold that it has earned.</summary>
/// <remarks>Amounts held here are replaced and never changed in place, so those handed out stay true.</remarks>
public sealed partial class FarmSlotModel
{
    private readonly List<string> _likes = [];
    private GoodsData? _goods;
    private InfInt _multiProfitMultiplier = InfInt.One;
    private InfInt _multiProfitGemsMultiplier = InfInt.One;
    private int _speedUpMultiplier = 1;
    private int _slotNum;

    public bool IsEmpty => _goods is null;

    public InfInt SlotPrice { get; private set; } = InfInt.Zero;

    public GoodsData GoodsData => _goods ?? throw new InvalidOperationException($"Slot {_slotNum} is empty.");

    public TimeSpan IncomeTime { get; private set; }

    public InfInt UpgradePrice { get; private set; } = InfInt.Zero;

    public int Level { get; private set; }

    public SlotMacroUpgradeInfo? NextMacroUpgrade { get; private set; }

    public int PrevMacroUpgradeLevel { get; private set; }

    /// <summary>Gold piles up without taps. Otherwise the slot fills once and waits.</summary>
    public bool HasAutoClick { get; private set; }

    /// <summary>The ids of the friends who liked this slot, in order of arrival.</summary>
    public IReadOnlyList<string> Likes => _likes;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    public void Init(int id)
    {
        _slotNum = id;
        SlotPrice = Config.IsAllContentUnlocked ? InfInt.Zero : GameData.Instance.farmSlotData.CreatePrice[id];
        Reset();
    }

    /// <summary>Empties the slot. The likes and the profit bought with gems stay.</summary>
    public void Reset()
    {
        _goods = null;
        NextMacroUpgrade = null;
        UpgradePrice = InfInt.Zero;
        _multiProfitMultiplier = InfInt.One;
        _speedUpMultiplier = 1;
        ClearGold();
    }

    public void PlaceGoods(GoodsData data)
    {
        ClearGold();
        _goods = data;
        UpgradePrice = data.UpgradePriceBase;
        Level = 1;
        PrevMacroUpgradeLevel = 0;
        FindNextMacroUpgrade();
        UpdateIncomeTime();
        UpdateIncome();
    }

    public bool CanUpgrade() => Profile.Gold >= UpgradePrice;

    public void Upgrade()
    {
        if (IsEmpty || !CanUpgrade())
            return;

        Profile.AddGold(-UpgradePrice);
        DumpGold();
        Level++;
        var price = new InfInt(UpgradePrice);
        price.MultiplyInPercents(GoodsData.UpgradePriceStep);
        UpgradePrice = price;
        if (Level == Config.dailyQuestsSettings.levelUpgrade)
            DailyQuestsManager.Instance.CompleteAction(DailyQuestType.FirstSlotUpgrade, 1);

        if (NextMacroUpgrade is { } macro && Level >= macro.requiredLevel)
        {
            ApplyMacroUpgrade(macro with { slotNumber = GoodsData.SlotNumber });
            PrevMacroUpgradeLevel = macro.requiredLevel;
            FindNextMacroUpgrade();
        }

        UpdateIncome();
    }

    public void ApplyMacroUpgrade(SlotMacroUpgradeInfo info)
    {
        PopupManager.Instance.ShowPopup(info);
        DumpGold();
        if (info.type == UpgradeType.SpeedUp)
            SpeedUp((int)info.parameter);
        else if (info.type == UpgradeType.MultiProfit)
            MultiplyProfit((int)info.parameter, withGems: false);
    }

    /// <summary>An empty slot keeps a raised profit or speed for its next goods.</summary>
    public void ApplyUpgrade(MarketUpgradeData upgrade)
    {
        DumpGold();
        switch (upgrade.Type)
        {
            case UpgradeType.MultiProfit:
                MultiplyProfit(upgrade.Parameter, withGems: upgrade.PriceType == ResourceType.Gems);
                break;
            case UpgradeType.Upgrade:
                // Once the gold is short it stays short, and the rest of a long row would only be skipped.
                for (var i = 0; i < upgrade.Parameter && !IsEmpty && CanUpgrade(); i++)
                    Upgrade();
                break;
            case UpgradeType.AutoClick when !IsEmpty:
                HasAutoClick = true;
                _goldSnapshotTs = ServerTime.Now;
                break;
            case UpgradeType.SpeedUp:
                SpeedUp(upgrade.Parameter);
                break;
        }
    }

    public void Like(string id)
    {
        if (_likes.Count >= Config.likes.Limit)
            return;

        _likes.Add(id);
        UpdateIncome();
    }

    public void ResetLikes()
    {
        _likes.Clear();
        UpdateIncome();
    }

    private void MultiplyProfit(int factor, bool withGems)
    {
        if (withGems)
            _multiProfitGemsMultiplier *= factor;
        else
            _multiProfitMultiplier *= factor;

        UpdateIncome();
    }

    private void SpeedUp(int factor)
    {
        _speedUpMultiplier = (int)Math.Clamp((long)_speedUpMultiplier * factor, 1, int.MaxValue);
        if (!IsEmpty)
            UpdateIncomeTime();
    }

    private void FindNextMacroUpgrade() => NextMacroUpgrade = GameData.Instance.slotsUpgradeData.GetNextMacroUpgrade(Level);
}
