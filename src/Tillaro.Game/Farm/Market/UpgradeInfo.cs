using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>An entry of the market: a row of its table, at a price of the entry's own.</summary>
public sealed class UpgradeInfo : IMarketItem, IPopupItem
{
    public UpgradeInfo(MarketUpgradeData data)
        : this(data, data.Price, data.PriceGems) { }

    public UpgradeInfo(UpgradeInfo original)
        : this(original.Data, original.Price, original.PriceGems) { }

    private UpgradeInfo(MarketUpgradeData data, InfInt? price, int priceGems)
    {
        Data = data;
        Price = price is null ? null : new InfInt(price);
        PriceGems = priceGems;
    }

    public MarketUpgradeData Data { get; }

    /// <summary>Null for an entry that is priced in gems.</summary>
    public InfInt? Price { get; private set; }

    public int PriceGems { get; private set; }

    public UpgradeState State { get; private set; }

    /// <summary>A dearer copy of this entry has been made.</summary>
    public bool Repeated { get; private set; }

    /// <summary>What grows on the entry's slot, or the slot's base goods while it is bare. Null for the whole farm.</summary>
    public GoodsData? Goods => Data.SlotNumber switch
    {
        MarketUpgradeData.EverySlot => null,
        var slot when GameControllerN.Instance.IsSlotEmpty(slot) => GoodsDataStorage.Instance.GetBySlotNumber(slot)[0],
        var slot => GameControllerN.Instance.GetFarmSlot(slot).Model.GoodsData,
    };

    public bool IsAffordable => Price is { } price
        ? (Data.PriceType == ResourceType.Seeds ? ProfileManager.Instance.Seeds : ProfileManager.Instance.Gold) >= price
        : ProfileManager.Instance.Gems >= PriceGems;

    /// <exception cref="FormatException">The entry is malformed or names a row that the table does not have.</exception>
    public static UpgradeInfo Deserialize(JsonObject json)
    {
        var id = json.GetInt("id");
        var data = MarketUpgradesDataStorage.Instance.GetById(id) ?? throw new FormatException($"the market has no row {id}");
        var entry = new UpgradeInfo(data)
        {
            State = Helper.ParseEnum(json.GetString("state"), UpgradeState.Unavaliable),
            Repeated = json.GetBool("repeated"),
        };
        if (json.ContainsKey("price"))
            entry.Price?.Set(json.RequireObject("price"));

        if (json.ContainsKey("priceGems"))
            entry.PriceGems = json.RequireInt("priceGems");

        return entry;
    }

    public JsonObject Serialize()
    {
        var json = new JsonObject { ["id"] = Data.GetId() };
        if (Price is { } price)
            json["price"] = price.Serialize();
        else
            json["priceGems"] = PriceGems;

        json["state"] = State.ToString();
        json["repeated"] = Repeated;
        return json;
    }

    public MarketItemType GetItemType() => MarketItemType.Upgrade;

    public PopupType GetPopupType() => PopupType.MarketUpgrade;

    public void IncreasePrice()
    {
        var settings = GameConfig.Instance.marketUpgrades;
        if (Price is { } price)
            Price = price * (Data.PriceType == ResourceType.Seeds ? settings.SeedsPriceMultiplier : settings.GoldPriceMultiplier);
        else
            PriceGems = int.CreateSaturating((long)PriceGems * settings.GemsPriceMultiplier);
    }

    public void ResetPrice() => Price = Data.Price is { } price ? new InfInt(price) : null;

    /// <summary>Lights up once, when it first becomes affordable, and goes out for good when it no longer is.</summary>
    public bool TryChangeState()
    {
        var before = State;
        State = State switch
        {
            UpgradeState.Unavaliable when IsAffordable => UpgradeState.Avaliable,
            UpgradeState.Avaliable when !IsAffordable => UpgradeState.Seen,
            _ => State,
        };
        return State != before;
    }

    public void SetSeen() => State = UpgradeState.Seen;

    public void SetRepeated() => Repeated = true;

    public void SetGemsPrice(int price) => PriceGems = price;
}
