namespace Tillaro.Game.Farm;

public enum MarketItemType
{
    Upgrade = 0,
    Box = 1,
    InApp = 2,
}

/// <summary>Anything that the market sells.</summary>
public interface IMarketItem
{
    MarketItemType GetItemType();
}
