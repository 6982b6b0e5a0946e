/*
 * Turns each kind of reward or upgrade into a picture and a text for a toast. EntryFor picks the
 * builder by the item's PopupType, and most builders end in Entry, which ties a localisation term
 * to an optional value. Nothing is shown from here; Announce queues the result.
 */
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

    /// <summary>
    /// The type an item reports must match its class, or the cast throws. An unlisted type gives
    /// null, for which Announce plays the sound but queues nothing.
    /// </summary>
    private static PopupEntry? EntryFor(IPopupItem item) => item.GetPopupType() switch
    {
        PopupType.SlotMacroUpgrade => MacroUpgradeEntry((SlotMacroUpgradeInfo)item),
        PopupType.MarketUpgrade => MarketUpgradeEntry(((UpgradeInfo)item).Data),
        PopupType.Box => Entry(Sprites.popupThumbsUp, "PopupBox", ((BoxItem)item).Count),
        PopupType.InApp => Entry(Sprites.iconGems, "PopupInApp"),
        PopupType.Gift => GiftEntryFor((GiftEntry)item),
        PopupType.LoginBonus => new(Sprites.popupThumbsUp, ((LoginBonusItem)item).GetPopupString),
        PopupType.ServerProgress => ProgressEntry(((ServerState)item).State),
        PopupType.DailyQuest => GemsEntry(((DailyQuest)item).RewardAmount),
        _ => null,
    };

    /// <summary>
    /// Formatting happens inside the lambda, so a repeated call gives the text in the language of
    /// that moment, with the value captured here.
    /// </summary>
    private static PopupEntry Entry(Sprite? image, string term, object? value = null) =>
        new(image, () => Localizer.Format(term, value));

    private static PopupEntry GemsEntry(int amount) => Entry(Sprites.priceIcons.gems, "PopupGiftGems", amount);

    private static PopupEntry MacroUpgradeEntry(SlotMacroUpgradeInfo upgrade) => Entry(
        IconOfSlot(upgrade.slotNumber),
        upgrade.type == UpgradeType.MultiProfit ? "PopupMultiprofitMacro" : "PopupSpeedUpMacro",
        upgrade.parameter);

    /// <summary>
    /// The two seed upgrades belong to no slot and show the seeds icon; all other types show the
    /// icon of their slot and no value.
    /// </summary>
    private static PopupEntry MarketUpgradeEntry(MarketUpgradeData upgrade) => upgrade.Type switch
    {
        UpgradeType.SuperSeed => Entry(Sprites.priceIcons.seeds, "PopupSuperSeed"),
        UpgradeType.SeedProc => Entry(Sprites.priceIcons.seeds, "PopupSeedProc", upgrade.Parameter),
        _ => Entry(IconOfSlot(upgrade.SlotNumber), "PopupMarketUpgrade"),
    };

    /// <summary>
    /// Gems are counted in GemsAmount, the other resources in ResourceAmount. An unlisted resource
    /// gives empty text and, through the null picture, the panel's own star.
    /// </summary>
    private static PopupEntry GiftEntryFor(GiftEntry gift) => gift.ResourceType switch
    {
        ResourceType.Gold => Entry(Sprites.priceIcons.gold, "PopupGiftGold", gift.ResourceAmount),
        ResourceType.Seeds => Entry(Sprites.priceIcons.seeds, "PopupGiftSeeds", gift.ResourceAmount),
        ResourceType.Gems => GemsEntry(gift.GemsAmount),
        _ => new(null, () => ""),
    };

    /// <summary>
    /// Only RestoreProgress gets the restore text; every other state gets the save text.
    /// </summary>
    private static PopupEntry ProgressEntry(ProgressWindowType state) =>
        Entry(Sprites.popupThumbsUp, state == ProgressWindowType.RestoreProgress ? "PopUpRestoreProgress" : "PopUpSaveProgress");

    /// <summary>An upgrade may be for every slot, or for one that lies bare.</summary>
    private static Sprite? IconOfSlot(int slotNumber) => slotNumber < 0 || GameControllerN.Instance.IsSlotEmpty(slotNumber)
        ? Sprites.popupThumbsUp
        : Sprites.GetGoodsBoardIcon(GameControllerN.Instance.GetSlotSmallIcon(slotNumber));
}
