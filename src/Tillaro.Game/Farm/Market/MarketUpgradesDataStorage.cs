using Tillaro.Game.Core;

namespace Tillaro.Game.Farm;

public sealed class MarketUpgradesDataStorage() : BaseDataStorage<MarketUpgradeData>("market_upgrades")
{
    /// <summary>
    /// The most level-ups that one row buys. They are paid and earned one by one while the tap waits, and past the
    /// slots' upgrade table every hundredth level brings a toast: a million held the frame for nine seconds and queued
    /// ten thousand toasts, where a thousand take 5 to 30 ms. At the shipped price steps of 1.11 and more, a
    /// thousand level-ups cost over 10^45 times the first, more gold than a month of play earns.
    /// </summary>
    public const int MostLevelUps = 1000;

    public static MarketUpgradesDataStorage Instance => field ??= new();

    /// <summary>A row of no level-ups, or fewer, would take its price and give nothing.</summary>
    protected override void DataObjectReaded(MarketUpgradeData obj)
    {
        if (obj.Type != UpgradeType.Upgrade)
            return;

        ContentRules.Require(obj.Parameter >= 1, $"a row of level-ups buys at least 1, not {obj.Parameter}");
        ContentRules.Require(
            obj.Parameter <= MostLevelUps,
            $"a row of level-ups buys at most {MostLevelUps}, not {obj.Parameter}");
    }
}
