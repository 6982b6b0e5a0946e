using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Workbench.Pace;

// She buys by rules of thumb: every slot and upgrade that she can pay for, and the levels that look cheapest for their gain.
internal sealed partial class Farmer
{
    /// <summary>She stops spending when her next aim is no further off than this.</summary>
    private const double SavingSeconds = 45;

    private const double LongestHoldSeconds = 4;
    private const int SlotsLevelledAtOnce = 3;

    private static UpgradeManager Market => UpgradeManager.Instance;

    private FarmSlotController? NextSlot => game.Field.GetSlots().FirstOrDefault(slot => slot.IsEmpty());

    private static double GoldPerSecond(FarmSlotController slot) =>
        slot.GetIncome().Rough() / Math.Max(slot.Model.IncomeTime.TotalSeconds, slot.Model.HasAutoClick ? 0 : 1);

    private static double Yield(PuzzleItem puzzle) =>
        puzzle.Goods.IncomeBase.Rough() * puzzle.IncomeFactor / puzzle.Goods.IncomeTimerBase.TotalSeconds;

    private void Shop()
    {
        while (!IsLed && NextSlot is { } slot && Profile.Gold >= slot.Model.SlotPrice)
            Plant(slot.GetSlotNum());

        if (IsLed)
            return;

        if (Profile.Progress >= ProgressStep.UpgradeMarketRainLikes && Profile.TutorialState > TutorialStep.BuyFirstUpgrade)
        {
            BuyAll(ResourceType.Gold, entry => entry.IsAffordable && entry.Price?.Rough() <= Budget());
            BuyAll(ResourceType.Seeds, IsWorthItsSeeds);
        }

        if (Profile.Progress >= ProgressStep.UpgradeMode)
            LevelUp();
    }

    private void Plant(int slot)
    {
        var best = PuzzleManager.Instance.GetAllPuzzles()
            .Where(puzzle => puzzle.Goods.SlotNumber == slot && puzzle.Level != PuzzleType.Blocked)
            .OrderByDescending(Yield)
            .First();
        Spend(WindowSeconds);
        game.Field.PlaceGoods(slot, best.Goods);
        Tutorial.UpdateStep(TutorialAction.PlantGoods);
        Glance(TapSeconds);
    }

    /// <summary>The dearest thing that she would buy now. While she saves up, that is small change.</summary>
    private double Budget()
    {
        var gold = Profile.Gold.Rough();
        var aim = Profile.TutorialState switch
        {
            TutorialStep.CollectFirstThousand => Config.progress.GoldForMarketRainLikes,
            TutorialStep.Collect10K => Config.progress.GoldForBanjoManSeeds,
            _ => NextSlot?.Model.SlotPrice,
        };
        return aim?.Rough() - gold < SavingSeconds * Planted.Sum(GoldPerSecond) ? gold / 20 : gold;
    }

    /// <summary>Seeds that are spent earn no more, so she parts with a tenth at most, and with less for a minor slot.</summary>
    private bool IsWorthItsSeeds(UpgradeInfo entry)
    {
        var isMajor = entry.Data.SlotNumber == MarketUpgradeData.EverySlot
            || entry.Data.SlotNumber == Planted.MaxBy(GoldPerSecond)?.GetSlotNum();
        return entry.Price?.Rough() <= Profile.Seeds.Rough() * (isMajor ? 0.1 : 0.01);
    }

    private void BuyAll(ResourceType currency, Func<UpgradeInfo, bool> isWanted)
    {
        for (var isOpen = false; Market.GetUpgradesByPriceType(currency).FirstOrDefault(isWanted) is { } entry; isOpen = true)
        {
            Spend(isOpen ? 2 * TapSeconds : WindowSeconds);
            Buy(entry);
        }
    }

    private void Buy(UpgradeInfo entry)
    {
        diary.Count($"bought for {entry.Data.PriceType}".ToLowerInvariant(), entry.Data.Type.ToString());
        Market.BuyUpgrade(entry);
    }

    /// <summary>The best bargain may take all that she has; the next ones only what is cheap beside the rest.</summary>
    private void LevelUp()
    {
        var bargains = Planted
            .OrderByDescending(slot => GoldPerSecond(slot) / slot.GetLevel() / slot.Model.UpgradePrice.Rough() * Between(0.5, 2))
            .Take(SlotsLevelledAtOnce)
            .ToList();
        var hasBought = false;
        for (var rank = 0; rank < bargains.Count; rank++)
            hasBought |= Hold(bargains[rank].Model, Budget() / (1 << 2 * rank));

        // Into the upgrade mode and out of it.
        if (hasBought)
            Spend(2 * TapSeconds);
    }

    private bool Hold(FarmSlotModel slot, double priceLimit)
    {
        var limit = new InfInt(new System.Numerics.BigInteger(priceLimit), 0);
        var held = 0.0;
        for (var levels = 0; held < LongestHoldSeconds && slot.CanUpgrade() && slot.UpgradePrice <= limit; levels++)
        {
            slot.Upgrade();
            held += levels switch
            {
                0 => TapSeconds,
                1 => Config.gameplayUpgrade.BeforeUpgradeDelay,
                _ => Config.gameplayUpgrade.UpgradeDelay,
            };
        }

        game.Field.MarkAsDirty();
        Spend(held);
        return held > 0;
    }
}
