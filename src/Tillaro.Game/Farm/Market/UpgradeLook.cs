using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Farm;

/// <summary>How the market presents an upgrade.</summary>
/// <param name="Icon">Null for an upgrade that has no picture.</param>
internal sealed record UpgradeLook(Sprite? Icon, string Title, string Description)
{
    /// <param name="target">What the upgrade is for, in the player's language.</param>
    public static UpgradeLook Of(MarketUpgradeData row, string target) => row switch
    {
        { Type: UpgradeType.MultiProfit, PriceType: ResourceType.Gems } => Named("MultiProfitGems", icon: 10, row.Parameter),
        { Type: UpgradeType.MultiProfit, SlotNumber: MarketUpgradeData.EverySlot } =>
            Named("MultiProfitAll", icon: 1, row.Parameter),
        { Type: UpgradeType.MultiProfit } => Named("MultiProfit", icon: 2, target, row.Parameter),
        { Type: UpgradeType.SuperSeed } => Named("SuperSeed", icon: 5),
        { Type: UpgradeType.SeedProc } => Named("SeedProc", icon: 3, row.Parameter),
        { Type: UpgradeType.Upgrade } => Named("Upgrade", icon: 6, row.Parameter, target),
        { Type: UpgradeType.AutoClick } => Named("AutoClick", icon: 0, target),
        { Type: UpgradeType.SpeedUp } => Named("SpeedUp", icon: 4, target, row.Parameter),
        { Type: UpgradeType.TimeTravel } => TimeTravel(row.Parameter),
        _ => new UpgradeLook(null, "", ""),
    };

    private static UpgradeLook Named(string name, int icon, params ReadOnlySpan<object?> values) => new(
        SpriteConfig.Instance.upgradesIcons[icon],
        Localizer.Get($"Upgrades/{name}Title"),
        Localizer.Format($"Upgrades/{name}Desc", values));

    private static UpgradeLook TimeTravel(int seconds) => new(
        seconds switch
        {
            Helper.FourHours => SpriteConfig.Instance.upgradesIcons[7],
            Helper.TwentyFourHours => SpriteConfig.Instance.upgradesIcons[8],
            Helper.SevenDays => SpriteConfig.Instance.upgradesIcons[9],
            _ => null,
        },
        Localizer.Get($"Upgrades/TimeTravelTitle{seconds}"),
        Localizer.Get($"Upgrades/TimeTravelDesc{seconds}"));
}
