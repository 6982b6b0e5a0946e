/*
 * A step is built with one of these values, and a report passed to TutorialManager.UpdateStep can
 * complete the active step only when both are equal.
 */
namespace Tillaro.Game.UI.Tutorial;

/// <summary>What the game reports to the tutorial.</summary>
public enum TutorialAction
{
    ClickFarmSlot = 0,
    OpenWindow = 1,
    PlantGoods = 2,
    CollectGoldGromSlot = 3,
    ClickUpgradeSlotsButton = 4,
    UpgradeSlot = 5,
    ClickUpgradesButton = 6,
    BuyUpgrade = 7,
    ClickCloud = 8,
    BanjoRainWatchAds = 9,
    ClickBanjoMan = 10,
    ClickCropButton = 11,
    StartCrop = 12,
    ClickPuzzlesButton = 13,
    Crop = 14,
    ClickBoxTabButton = 15,
    ClickOpenBoxButton = 16,
}
