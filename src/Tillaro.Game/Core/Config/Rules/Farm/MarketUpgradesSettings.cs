namespace Tillaro.Game.Core.Config;

/// <summary>A repeatable upgrade becomes dearer by the multiplier of its currency.</summary>
public sealed class MarketUpgradesSettings
{
    public required int GoldPriceMultiplier { get; set; }

    public required int SeedsPriceMultiplier { get; set; }

    public required int GemsPriceMultiplier { get; set; }

    public required int CountToShowInMarket { get; set; }
}
