using Tillaro.Game.Core;

namespace Tillaro.Game.Farm;

public sealed class MarketUpgradesDataStorage() : BaseDataStorage<MarketUpgradeData>("market_upgrades")
{
    public static MarketUpgradesDataStorage Instance => field ??= new();
}
