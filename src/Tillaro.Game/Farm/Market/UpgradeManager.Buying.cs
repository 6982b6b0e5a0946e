/*
 * Carries out the sale of one upgrade, from payment to the restocked list. BuyUpgrade stops if
 * TryPay refuses; otherwise it records the sale, applies effects that concern the whole farm,
 * changes or removes the entry, and raises the event for everyone else. Listeners therefore find
 * the lists already restocked, which the market window relies on when it redraws its rows. TryPay
 * and Restock both branch on the currency, and gem entries follow rules of their own.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

public sealed partial class UpgradeManager
{
    /// <summary>Raised after every purchase. The slots apply their own upgrades on it.</summary>
    public static event Action<MarketUpgradeData>? OnBuyUpgradeEvent;

    public void BuyUpgrade(UpgradeInfo entry)
    {
        GameLogManager.Log("UpgradeManager try buy upgrade");
        if (!TryPay(entry))
            return;

        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.MacroUpgrades, 1);
        PopupManager.Instance.ShowPopup(entry);
        // Logged before Restock, which may raise the price, so that the log holds the entry as it
        // was sold.
        LogPurchase(entry);
        ApplyToWholeFarm(entry.Data);
        Restock(entry);
        OnBuyUpgradeEvent?.Invoke(entry.Data);
        TutorialManager.Instance.UpdateStep(TutorialAction.BuyUpgrade);
        MarkAsDirty(entry.Data.PriceType == ResourceType.Gems);
    }

    private static bool TryPay(UpgradeInfo entry)
    {
        var profile = ProfileManager.Instance;
        // Nothing is taken on refusal. A lack of gems opens a window, while a lack of gold or
        // seeds just ends the purchase.
        if (!entry.IsAffordable)
        {
            if (entry.Data.PriceType == ResourceType.Gems)
                WindowsController.Show<NotEnoughWindow>();

            return false;
        }

        // CanBeSold demands a price of gold and seeds rows, so an entry without one is paid in
        // gems.
        if (entry.Price is not { } price)
        {
            profile.AddGems(-entry.PriceGems, silent: false);
            AnalyticsManager.Instance.SendEventGemsPurchase(AnalyticsName(entry.Data));
        }
        else if (entry.Data.PriceType == ResourceType.Seeds)
        {
            profile.AddSeeds(-price);
            DailyQuestsManager.Instance.CompleteAction(DailyQuestType.SeedsUpgrades, 1);
        }
        else
        {
            profile.AddGold(-price);
        }

        return true;
    }

    /// <summary>
    /// The parameter of a time travel is in seconds: 14400 / 3600 gives "TimeTravel_4hours". The
    /// division is whole, so part of an hour is dropped.
    /// </summary>
    private static string AnalyticsName(MarketUpgradeData row) => row.Type == UpgradeType.TimeTravel
        ? $"{row.Type}_{row.Parameter / TimeSpan.SecondsPerHour}hours"
        : row.Type.ToString();

    private static void LogPurchase(UpgradeInfo entry)
    {
        var row = entry.Data;
        GameLogManager.Log(entry.Goods is { } goods
            ? $"bought upgrade type = {row.Type} and slot = {goods.Name}"
            : $"bought upgrade type = {row.Type} and parameter = {row.Parameter}");
        GameLogManager.Log("bought upgrade info: " + entry.Serialize().ToText());
    }

    private static void ApplyToWholeFarm(MarketUpgradeData row)
    {
        // Other types change nothing here and reach the slots through OnBuyUpgradeEvent.
        if (row.Type is not (UpgradeType.SeedProc or UpgradeType.SuperSeed or UpgradeType.TimeTravel))
            return;

        // What has grown so far is paid at the rate that grew it.
        GameControllerN.Instance.DumpAllGold();

        var profile = ProfileManager.Instance;
        if (row.Type == UpgradeType.SeedProc)
            profile.AddSeedsStrength(row.Parameter);
        else if (row.Type == UpgradeType.SuperSeed)
            profile.AddSeeds(profile.CalculateSeedsAvailabe());
        else
            GameControllerN.Instance.ApplyTimeTravel(row.Parameter);
    }

    private void Restock(UpgradeInfo sold)
    {
        var priceType = sold.Data.PriceType;
        // Gem entries stay on sale after a purchase, and of these the profit multiplier alone
        // grows dearer.
        if (priceType == ResourceType.Gems)
        {
            if (sold.Data.Type == UpgradeType.MultiProfit)
                sold.IncreasePrice();

            return;
        }

        // A repeatable entry that has no copy yet becomes its own dearer successor. Once Repeated
        // is set, GetUpgradesList has already added a dearer copy, so the sold one goes and the
        // copy carries on the chain.
        if (sold is { Data.Repeatable: true, Repeated: false })
            sold.IncreasePrice();
        else
            _upgrades[priceType].Remove(sold);

        // The gold list on show is stored, unlike the seeds list, which is worked out on request.
        // Without this it would still hold a removed entry.
        if (priceType == ResourceType.Gold)
            UpdateGoldUpgradesList();

        SortUpgradeList(_upgrades[priceType]);
    }
}
