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
        { Type: UpgradeType.MultiProfit, PriceType: ResourceType.Gems } => Named(UpgradeIcon.MultiProfitGems, row.Parameter),
        { Type: UpgradeType.MultiProfit, SlotNumber: MarketUpgradeData.EverySlot } =>
            Named(UpgradeIcon.MultiProfitAll, row.Parameter),
        { Type: UpgradeType.MultiProfit } => Named(UpgradeIcon.MultiProfit, target, row.Parameter),
        { Type: UpgradeType.SuperSeed } => Named(UpgradeIcon.SuperSeed),
        { Type: UpgradeType.SeedProc } => Named(UpgradeIcon.SeedProc, row.Parameter),
        { Type: UpgradeType.Upgrade } => Named(UpgradeIcon.Upgrade, row.Parameter, target),
        { Type: UpgradeType.AutoClick } => Named(UpgradeIcon.AutoClick, target),
        { Type: UpgradeType.SpeedUp } => Named(UpgradeIcon.SpeedUp, target, row.Parameter),
        { Type: UpgradeType.TimeTravel } => TimeTravel(row.Parameter),
        _ => new UpgradeLook(null, "", ""),
    };

    /// <summary>How many pictures the sprite configuration must list for the market.</summary>
    public static int IconsNeeded => (int)Enum.GetValues<UpgradeIcon>().Max() + 1;

    /// <summary>An upgrade whose texts are named as its picture.</summary>
    private static UpgradeLook Named(UpgradeIcon icon, params ReadOnlySpan<object?> values) => new(
        SpriteConfig.Instance.upgradesIcons[(int)icon],
        Localizer.Get($"Upgrades/{icon}Title"),
        Localizer.Format($"Upgrades/{icon}Desc", values));

    /// <summary>A jump of another length has no picture of its own, and its row keeps the one that it showed.</summary>
    private static UpgradeLook TimeTravel(int seconds) => new(
        seconds switch
        {
            Helper.FourHours => SpriteConfig.Instance.upgradesIcons[(int)UpgradeIcon.FourHoursAhead],
            Helper.TwentyFourHours => SpriteConfig.Instance.upgradesIcons[(int)UpgradeIcon.DayAhead],
            Helper.SevenDays => SpriteConfig.Instance.upgradesIcons[(int)UpgradeIcon.WeekAhead],
            _ => null,
        },
        Localizer.Get($"Upgrades/TimeTravelTitle{seconds}"),
        Localizer.Get($"Upgrades/TimeTravelDesc{seconds}"));
}
