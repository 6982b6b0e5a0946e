using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Network;

namespace Tillaro.Game.UI;

public sealed partial class PopupManager
{
    private static SpriteConfig Sprites => SpriteConfig.Instance;

    private static PopupEntry? EntryFor(IPopupItem item) => item.GetPopupType() switch
    {
        PopupType.SlotMacroUpgrade => MacroUpgradeEntry((SlotMacroUpgradeInfo)item),
        PopupType.MarketUpgrade => MarketUpgradeEntry(((UpgradeInfo)item).Data),
        PopupType.Box => new(Sprites.popupThumbsUp, Localizer.Format("PopupBox", ((BoxItem)item).Count)),
        PopupType.InApp => new(Sprites.iconGems, Localizer.Get("PopupInApp")),
        PopupType.Gift => GiftEntryFor((GiftEntry)item),
        PopupType.LoginBonus => new(Sprites.popupThumbsUp, ((LoginBonusItem)item).GetPopupString()),
        PopupType.ServerProgress => ProgressEntry(((ServerState)item).State),
        PopupType.DailyQuest => GemsEntry(((DailyQuest)item).RewardAmount),
        _ => null,
    };

    private static PopupEntry GemsEntry(int amount) => new(Sprites.priceIcons.gems, Localizer.Format("PopupGiftGems", amount));

    private static PopupEntry MacroUpgradeEntry(SlotMacroUpgradeInfo upgrade) => new(
        IconOfSlot(upgrade.slotNumber),
        upgrade.type == UpgradeType.MultiProfit
            ? Localizer.Format("PopupMultiprofitMacro", upgrade.parameter)
            : Localizer.Get("PopupSpeedUpMacro"));

    private static PopupEntry MarketUpgradeEntry(MarketUpgradeData upgrade) => upgrade.Type switch
    {
        UpgradeType.SuperSeed => new(Sprites.priceIcons.seeds, Localizer.Get("PopupSuperSeed")),
        UpgradeType.SeedProc => new(Sprites.priceIcons.seeds, Localizer.Format("PopupSeedProc", upgrade.Parameter)),
        _ => new(IconOfSlot(upgrade.SlotNumber), Localizer.Get("PopupMarketUpgrade")),
    };

    private static PopupEntry GiftEntryFor(GiftEntry gift) => gift.ResourceType switch
    {
        ResourceType.Gold => new(Sprites.priceIcons.gold, Localizer.Format("PopupGiftGold", gift.ResourceAmount)),
        ResourceType.Seeds => new(Sprites.priceIcons.seeds, Localizer.Format("PopupGiftSeeds", gift.ResourceAmount)),
        ResourceType.Gems => GemsEntry(gift.GemsAmount),
        _ => new(null, ""),
    };

    private static PopupEntry ProgressEntry(ProgressWindowType state) => new(
        Sprites.popupThumbsUp,
        Localizer.Get(state == ProgressWindowType.RestoreProgress ? "PopUpRestoreProgress" : "PopUpSaveProgress"));

    /// <summary>An upgrade may be for every slot, or for one that lies bare.</summary>
    private static Sprite? IconOfSlot(int slotNumber) => slotNumber < 0 || GameControllerN.Instance.IsSlotEmpty(slotNumber)
        ? Sprites.popupThumbsUp
        : Sprites.GetGoodsBoardIcon(GameControllerN.Instance.GetSlotSmallIcon(slotNumber));
}
