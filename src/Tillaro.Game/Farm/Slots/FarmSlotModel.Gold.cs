using Tillaro.Game.Core;
using Tillaro.Game.Progression.DailyQuests;

namespace Tillaro.Game.Farm;

// Gold is never ticked. The slot keeps a snapshot and its time, and the rest follows from the periods since then.
public sealed partial class FarmSlotModel
{
    private InfInt _goldSnapshotAmount = InfInt.Zero;
    private DateTime _goldSnapshotTs;

    // The view asks fifty times a second, so the last answer is kept with what it was made from.
    private (long Periods, InfInt Income, InfInt Snapshot, InfInt Amount) _lastSum = (0, InfInt.Zero, InfInt.Zero, InfInt.Zero);

    private bool IsFull => !HasAutoClick && _goldSnapshotAmount > InfInt.Zero;

    /// <summary>The gold that a tap would collect now. The amount is shared: do not change it.</summary>
    public InfInt GetGoldAmount() => GoldAt(ServerTime.Now);

    /// <summary>What an auto-click slot adds in that time; a manual one counts for nothing.</summary>
    public InfInt GetGoldAfterTime(TimeSpan dt) => HasAutoClick ? _incomeGold * PeriodsIn(dt) : new InfInt();

    public TimeSpan GetTimeToIncome()
    {
        var elapsed = ServerTime.Now - _goldSnapshotTs;
        var periods = PeriodsIn(elapsed);
        return HasAutoClick || periods == 0 ? LengthOf(periods + 1) - elapsed : TimeSpan.Zero;
    }

    /// <summary>Folds the waiting gold into the snapshot. The part of a period that has run still counts.</summary>
    public void DumpGold() => DumpGold(ServerTime.Now);

    /// <summary>False when nothing was waiting.</summary>
    public bool CollectGold()
    {
        var now = ServerTime.Now;
        var amount = GoldAt(now);
        if (amount <= InfInt.Zero)
            return false;

        if (Profile.IsBanjoOldmanActive())
            amount *= Config.isFreeProVersion ? Config.banjoOldman.FreeProMultiplier : Config.banjoOldman.Multiplier;

        // Emptied first: whoever hears of the new gold must not find it still waiting here.
        DumpGold(now);
        _goldSnapshotAmount = InfInt.Zero;
        if (!HasAutoClick)
            _goldSnapshotTs = now;

        GameLogManager.Log($"Collect {amount} gold from {GoodsData.Name}");
        Profile.AddGold(amount);
        if (_slotNum == FarmSlotData.SlotCount - 1)
            DailyQuestsManager.Instance.CompleteAction(DailyQuestType.CollectLastSlot, 1);

        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.CollectGold, 1);
        return true;
    }

    public void MultiplyGold(int value)
    {
        DumpGold();
        _goldSnapshotAmount *= value;
    }

    /// <summary>Lets extra time pass.</summary>
    public void Rewind(TimeSpan dt)
    {
        if (HasAutoClick)
        {
            var periods = PeriodsIn(dt);
            _goldSnapshotAmount += _incomeGold * periods;
            _goldSnapshotTs -= TimeSpan.FromMilliseconds((long)Math.Round((dt - LengthOf(periods)).TotalMilliseconds));
        }
        else
        {
            _goldSnapshotTs -= dt;
            _goldSnapshotAmount = GetGoldAmount();
        }
    }

    /// <summary>Pays the periods up to a boost's end at the rate that held before it. Doing it twice changes nothing.</summary>
    public void RewindToTime(DateTime time)
    {
        if (_goldSnapshotTs >= time)
            return;

        CalculateIncome(_goldSnapshotTs);
        if (HasAutoClick || (!IsFull && time - _goldSnapshotTs >= IncomeTime))
        {
            _goldSnapshotAmount = GoldAt(time);
            _goldSnapshotTs = time;
        }

        CalculateIncome(ServerTime.Now);
    }

    private void DumpGold(DateTime now)
    {
        _goldSnapshotAmount = GoldAt(now);
        if (HasAutoClick)
            _goldSnapshotTs += LengthOf(PeriodsIn(now - _goldSnapshotTs));
    }

    private InfInt GoldAt(DateTime time)
    {
        var periods = Math.Min(PeriodsIn(time - _goldSnapshotTs), HasAutoClick ? long.MaxValue : 1);
        if (periods == 0 || IsFull)
            return _goldSnapshotAmount;

        var isKnown = periods == _lastSum.Periods
            && ReferenceEquals(_incomeGold, _lastSum.Income)
            && ReferenceEquals(_goldSnapshotAmount, _lastSum.Snapshot);
        if (!isKnown)
            _lastSum = (periods, _incomeGold, _goldSnapshotAmount, GoldAfter(periods));

        return _lastSum.Amount;
    }

    /// <summary>A clock that went back earns nothing, and takes nothing away.</summary>
    private long PeriodsIn(TimeSpan time) => IsEmpty ? 0 : Math.Max(0, time.Ticks / IncomeTime.Ticks);

    private TimeSpan LengthOf(long periods) => TimeSpan.FromTicks(periods * IncomeTime.Ticks);

    private void ClearGold()
    {
        HasAutoClick = false;
        _incomeGold = _goldSnapshotAmount = InfInt.Zero;
        _goldSnapshotTs = ServerTime.Now;
    }
}
