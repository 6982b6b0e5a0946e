using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>A pack of gems in the store.</summary>
public sealed class InAppLot(JsonObject info) : IMarketItem, IPopupItem
{
    public string ItemId { get; set; } = info.GetString("itemIdprod");

    public ResourceType PriceType { get; set; } = ResourceType.Real;

    public int Gems { get; set; } = info.GetInt("gems");

    /// <summary>A term.</summary>
    public string Title { get; set; } = info.GetString("title");

    /// <summary>A term whose {0} is the number of gems.</summary>
    public string Description { get; set; } = info.GetString("description");

    /// <summary>Its place in the market, from 1, which also chooses its picture.</summary>
    public int MarketOrder { get; set; } = info.GetInt("order");

    /// <summary>The price in the browser build.</summary>
    public int OKPrice { get; set; } = info.GetInt("okPriceProd");

    public MarketItemType GetItemType() => MarketItemType.InApp;

    public PopupType GetPopupType() => PopupType.InApp;
}
