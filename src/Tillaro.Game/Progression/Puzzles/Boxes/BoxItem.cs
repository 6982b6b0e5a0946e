/*
 * Describes a lot of boxes and its price, read from the game data and checked there. A lot costs
 * either gems, in PriceGems, or another resource, in Price, and the methods that change the price
 * touch only Price.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>A lot of boxes on sale.</summary>
public sealed class BoxItem : IMarketItem, IPopupItem
{
    /// <summary>A single box that was found rather than bought.</summary>
    public BoxItem() { }

    public BoxItem(JsonObject data)
    {
        Id = data.GetInt("id");
        Type = Helper.ParseEnum(data.GetString("boxType"), BoxType.Unknown);
        PriceType = Helper.ParseEnum(data.GetString("priceType"), ResourceType.Unknown);
        Count = data.GetInt("count");
        // PriceType must be read first, as it decides which price field the data has to hold. The
        // other one keeps its default.
        if (PriceType == ResourceType.Gems)
            PriceGems = data.GetInt("priceGems");
        else
            Price = new InfInt(data.GetString("price"));

        // An empty lot is refused, while a price of 0 is allowed.
        ContentRules.Require(Count > 0, $"the lot {Id} must give at least one box");
        ContentRules.Require(
            PriceGems >= 0 && (Price is null || Price >= InfInt.Zero), $"the price of the lot {Id} cannot be below 0");
    }

    public int Id { get; }

    public BoxType Type { get; } = BoxType.Unknown;

    public ResourceType PriceType { get; }

    public int PriceGems { get; }

    /// <summary>Null for a lot that is priced in gems.</summary>
    public InfInt? Price { get; private set; }

    public int Count { get; } = 1;

    public MarketItemType GetItemType() => MarketItemType.Box;

    public PopupType GetPopupType() => PopupType.Box;

    /// <summary>
    /// Does nothing for a lot priced in gems, whose Price is null.
    /// </summary>
    public void SetPrice(JsonObject priceJson) => Price?.Set(priceJson);

    public void IncreasePrice()
    {
        // Only lots sold for gold get dearer. The step multiplies the present price, so it builds
        // up: at a step of 2, 100 becomes 200 and then 400.
        if (PriceType == ResourceType.Gold && Price is not null)
            Price *= GameConfig.Instance.puzzleAndBoxes.GoldBoxPriceStep;
    }
}
