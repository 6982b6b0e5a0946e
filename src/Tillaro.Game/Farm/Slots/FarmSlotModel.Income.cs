/*
 * Works out a slot's gold per period and how long a period lasts. UpdateIncome folds the waiting
 * gold into the snapshot before CalculateIncome sets the new rate; without that order, periods
 * already past would be paid at the new rate.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.Farm;

public sealed partial class FarmSlotModel
{
    /// <summary>
    /// Replaced whole, never altered in place: the gold caches compare it by reference to tell
    /// whether their sum still holds.
    /// </summary>
    private InfInt _incomeGold = InfInt.Zero;

    /// <summary>Gold per period.</summary>
    public InfInt GetIncome() => _incomeGold;

    /// <summary>Settles what was earned at the old rate; the new one holds from now.</summary>
    public void UpdateIncome()
    {
        if (IsEmpty)
            return;

        DumpGold();
        CalculateIncome(ServerTime.Now);
    }

    /// <summary>Works out the income with the boosts that were running at that time.</summary>
    public void CalculateIncome(DateTime ts)
    {
        var puzzleMultiplier = PuzzleManager.Instance.GetPuzzleItemById(GoodsData.GetId())?.CurLevelData.GoldMultiplier ?? 1;
        Log.Info(FormattableString.Invariant(
            $"_multiProfitMultiplier: {_multiProfitMultiplier}, _multiProfitGemsMultiplier: {_multiProfitGemsMultiplier}, ")
            + FormattableString.Invariant(
                $"GoldMultiplier: {puzzleMultiplier}, MultiplierForCropType: {GoodsData.MultiplierForCropType}"));

        // Each bonus builds on the one before: base 10 at level 3 gives 30, 50 seeds at 2% make it
        // 60, and 5 likes at 10% make it 90, which the multipliers then scale.
        var income = GoodsData.IncomeBase * Level;
        if (Profile.Seeds != InfInt.Zero)
            income += Percent(income * Profile.Seeds, Profile.SeedsStrength);

        if (_likes.Count > 0 && Profile.IsLikesActive(ts))
            income += Percent(income * _likes.Count, Config.likes.Multiplier);

        income = income * _multiProfitMultiplier * _multiProfitGemsMultiplier;
        income = income * puzzleMultiplier * GoodsData.MultiplierForCropType;
        _incomeGold = Profile.IsRainActive(ts) ? income * Profile.RainMultiplier : income;
    }

    public void UpdateIncomeTime()
    {
        // A base of 6000 ms at speed 4 gives 1500 ms. A result of zero becomes one tick, because
        // PeriodsIn divides by this time.
        var milliseconds = (long)Math.Round(GoodsData.IncomeTimerBase.TotalMilliseconds / _speedUpMultiplier);
        IncomeTime = milliseconds > 0 ? TimeSpan.FromMilliseconds(milliseconds) : TimeSpan.FromTicks(1);
    }

    private static InfInt Percent(InfInt amount, int percent)
    {
        // Copied first, because MultiplyInPercents changes the object it is called on.
        var share = new InfInt(amount);
        share.MultiplyInPercents(percent);
        return share;
    }
}
