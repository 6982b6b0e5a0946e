/*
 * Fills one market row from whatever kind of item it is given and sends its click to the manager
 * that sells that kind. UpdateInfo stores the item, clears what the previous one left, and
 * branches by type to set picture, texts and price. Every branch ends in UpdatePrice, which
 * decides the button's caption, colour, icon and whether it can be clicked. OnClick branches on
 * the stored item in the same way, so a new kind of item needs a case in both switches.
 */
using System.Globalization;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>A row that sells one thing: an upgrade, a lot of boxes or a lot of gems.</summary>
public sealed partial class UpgradeItemUI : Node, IListRow<IMarketItem>
{
    public IMarketItem? Item { get; private set; }

    void IListRow<IMarketItem>.Show(IMarketItem item) => UpdateInfo(item);

    public void UpdateInfo(IMarketItem item)
    {
        Item = item;
        // Comes before the branches, because each of them sets just the parts its own kind uses.
        ClearExtras();
        switch (item)
        {
            case UpgradeInfo upgrade: ShowUpgrade(upgrade); break;
            case BoxItem box: ShowBox(box); break;
            case InAppLot lot: ShowLot(lot); break;
        }

        ArrangeTexts();
    }

    /// <summary>Where the tutorial's hand points.</summary>
    public Node GetFingerClickObject() => _fingerTarget;

    private void OnClick()
    {
        switch (Item)
        {
            case UpgradeInfo upgrade:
                // Asked before the purchase, since paying and restocking change both the balance
                // and the price. With too little gold or seeds there is no celebration, and
                // BuyUpgrade refuses the sale itself.
                if (upgrade.IsAffordable)
                    Celebrate();

                UpgradeManager.Instance.BuyUpgrade(upgrade);
                break;
            case BoxItem box: PuzzleManager.Instance.BuyBox(box); break;
            case InAppLot lot: UpgradeManager.Instance.BuyInApp(lot); break;
        }
    }

    private void ShowUpgrade(UpgradeInfo upgrade)
    {
        var row = upgrade.Data;
        ShowPrice(row.PriceType, upgrade.Price, upgrade.PriceGems, upgrade.IsAffordable);

        var goods = upgrade.Goods;
        _goodsBadge.Active = goods is not null;
        _goodsIcon.Sprite = goods is null ? null : SpriteConfig.Instance.GetGoodsBoardIcon(goods.SmallIcon);

        // An upgrade without goods names the whole farm as its target. UpgradeLook puts that name
        // into the texts that mention one.
        var look = UpgradeLook.Of(row, Localizer.Get(goods?.Name ?? "Upgrades/WholeFarm"));
        _icon.Sprite = look.Icon ?? _icon.Sprite;
        _title.Text = look.Title;
        _description.Text = look.Description;
    }

    private void ShowBox(BoxItem box)
    {
        // The comparison with gold counts only when ShowPrice takes its second branch. A box
        // without a price gives false here, yet stays clickable at its gem price.
        ShowPrice(box.PriceType, box.Price, box.PriceGems, box.Price is { } price && ProfileManager.Instance.Gold >= price);
        // The type is both the index into boxIcons and part of the text keys, so an unknown one
        // gets a price and nothing else.
        if (box.Type == BoxType.Unknown)
            return;

        _icon.Sprite = SpriteConfig.Instance.boxIcons[(int)box.Type];
        _title.Text = Localizer.Get($"Upgrades/Box{box.Type}Title");
        _description.Text = Localizer.Format($"Upgrades/Box{box.Type}Desc", box.Count);
    }

    private void ShowLot(InAppLot lot)
    {
        _title.Text = Localizer.Get(lot.Title);
        // MarketOrder counts from 1, so order 1 takes picture 0. An order outside the list gives
        // no picture instead of an exception.
        _icon.Sprite = SpriteConfig.Instance.inAppIcons.ElementAtOrDefault(lot.MarketOrder - 1);
        // Leaves early because the video lot takes its price and description from the watch limit,
        // not from the store.
        if (IsGemsForVideo)
        {
            UpdateVideoForGemsInfo();
            return;
        }

        var hasBonus = ProfileManager.Instance.FirstPurchaseBonus;
        _description.Active = !hasBonus;
        _firstPurchase.Active = hasBonus;
        // While the first purchase bonus lasts, the usual amount moves to the old description and
        // the line below shows what StorePayment.GemsOf grants. Otherwise the plain description
        // carries the usual amount.
        _description.Text = _firstPurchaseOldDescription.Text = Localizer.Format(lot.Description, lot.Gems);
        _firstPurchaseDescription.Text = Localizer.Format(lot.Description, StorePayment.GemsOf(lot));
        _inappLike.Active = lot.ItemId.Contains("gems200", StringComparison.Ordinal);
        _inappRibbon.Active = lot.ItemId.Contains("gems500", StringComparison.Ordinal);
        UpdatePrice(lot.PriceType, StorePayment.GetPriceText(lot.ItemId), canPurchase: true);
    }

    /// <summary>A price in gems can always be clicked: the purchase then tells where to get more.</summary>
    private void ShowPrice(ResourceType priceType, InfInt? price, int priceGems, bool isAffordable)
    {
        // A null price also falls back to the gem amount. Invariant formatting keeps the digits
        // alike in every language.
        if (priceType == ResourceType.Gems || price is null)
            UpdatePrice(priceType, priceGems.ToString(CultureInfo.InvariantCulture), canPurchase: true);
        else
            UpdatePrice(priceType, price.ToString(), isAffordable);
    }

    private void UpdatePrice(ResourceType priceType, string price, bool canPurchase)
    {
        var icons = SpriteConfig.Instance.priceIcons;
        BuyButton.Caption.Text = price;
        BuyButton.Interactable = canPurchase;
        BuyButton.Face.Color = priceType == ResourceType.VideoAd ? ButtonColor.Blue : ButtonColor.Green;
        // A price in real money or in a video has no icon, so its caption stands alone.
        BuyButton.Icon = priceType switch
        {
            ResourceType.Gold => icons.gold,
            ResourceType.Seeds => icons.seeds,
            ResourceType.Gems => icons.gems,
            _ => null,
        };
    }
}
