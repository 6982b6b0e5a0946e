using Tillaro.Game.Core;

namespace Tillaro.Game.Farm;

// The badge shows four digits at most. After an hour of piling up, a period's gold seldom changes them, and working
// out the exact sum would only make garbage.
public sealed partial class FarmSlotModel
{
    private const long FurthestLookAhead = 1L << 40;

    private (long From, long Until, InfInt Income, InfInt Snapshot, InfInt Amount) _shown =
        (0, 0, InfInt.Zero, InfInt.Zero, InfInt.Zero);

    /// <summary>An amount that reads the same as <see cref="GetGoldAmount"/>, and is new only when that reading is.</summary>
    public InfInt GetShownGoldAmount()
    {
        if (!HasAutoClick)
            return GetGoldAmount();

        var periods = PeriodsIn(ServerTime.Now - _goldSnapshotTs);
        var stillHolds = periods >= _shown.From
            && periods < _shown.Until
            && ReferenceEquals(_incomeGold, _shown.Income)
            && ReferenceEquals(_goldSnapshotAmount, _shown.Snapshot);
        if (!stillHolds)
            _shown = (periods, FirstOtherReading(periods), _incomeGold, _goldSnapshotAmount, GoldAfter(periods));

        return _shown.Amount;
    }

    private InfInt GoldAfter(long periods) => _incomeGold * periods + _goldSnapshotAmount;

    /// <summary>The count of periods at which the gold next reads differently, found by doubling and then halving.</summary>
    private long FirstOtherReading(long periods)
    {
        var reading = GoldAfter(periods).ToString();
        var stride = 1L;
        for (; stride < FurthestLookAhead && ReadsTheSame(periods + stride); stride *= 2)
            periods += stride;

        for (stride /= 2; stride > 0; stride /= 2)
            periods += ReadsTheSame(periods + stride) ? stride : 0;

        return periods + 1;

        bool ReadsTheSame(long later) => GoldAfter(later).ToString() == reading;
    }
}
