/*
 * Adds up, pays out and catches up the gold of the slots. Time is handled in stretches, because
 * rain and likes change what a slot earns and may run out midway. SyncGold catches up to boosts
 * that have already ended by the clock, while ApplyTimeTravel moves the farm ahead by shortening
 * what is left of them. In both, gold for a stretch has to be settled before the boost that
 * applied to it is cleared.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class GameControllerN
{
    /// <summary>
    /// What NoticeEndedBoosts saw last time. A boost has ended when the stored value is true and
    /// the present one false, so the first call, starting from false, reports nothing.
    /// </summary>
    private bool _lastRainActiveState;
    private bool _lastLikesActiveState;

    public InfInt GetAllGoldAmount() => _slots.Aggregate(new InfInt(), (sum, slot) => sum + slot.GetGoldAmount());

    /// <summary>The gold that waits now, and what the auto-click slots will have added after that time.</summary>
    public InfInt GetAmountOfGoldAfter(TimeSpan dt) =>
        _slots.Aggregate(GetAllGoldAmount(), (sum, slot) => sum + slot.GetGoldAfterTime(dt));

    /// <summary>One period's gold of a slot; of its base goods while it is empty.</summary>
    public InfInt GetGoldFromSlotNumber(int slotNumber) => IncomeOrBase(slotNumber, slotNumber);

    public void AddGoldFromLoginBonus(int slotNumber)
    {
        GameLogManager.Log("adding gold from login Bonus");
        Profile.AddGold(GetGoldFromSlotNumber(slotNumber));
    }

    public void AddGoldFromGift(int slotNumber, GiftEntry gift)
    {
        GameLogManager.Log("adding gold from gift");
        // An empty slot is paid by the base goods of the slot named in the config, not by its own
        // as in GetGoldFromSlotNumber.
        var amount = IncomeOrBase(slotNumber, Config.gifts.GoldSlotNumber);
        Profile.AddGold(amount);
        gift.UpdateInfo(ResourceType.Gold, amount, 0);
        PopupManager.Instance.ShowPopup(gift);
    }

    public void AddGemsFromBanjoMan()
    {
        Profile.AddGems(Config.banjoOldman.gems, false);
        // One gem flies for each gem paid, or fewer if the pool runs out; the payment is already
        // made.
        PlayGemsFX(_banjoMan, Config.banjoOldman.gems);
    }

    public void DumpAllGold()
    {
        foreach (var slot in _slots)
            slot.DumpGold();
    }

    public void MultiplyAllGold()
    {
        foreach (var slot in _slots)
            slot.MultiplyCurrentGold(Config.multiplyOnStart.Multiplier);
    }

    /// <summary>Pays each stretch of an absence at the rate of the boosts that were running in it.</summary>
    public void SyncGold()
    {
        var now = ServerTime.Now;
        DateTime?[] ends = [Profile.GetRainEndTime(), Profile.GetLikesEndTime()];
        // Missing and future ends drop out and the rest go oldest first. With rain over at 10:00,
        // likes at 10:20 and the time 11:00, the slots are brought to 10:00 and then to 10:20.
        foreach (var end in ends.OfType<DateTime>().Where(end => end <= now).Order())
        {
            foreach (var slot in _slots)
                slot.RewindToTime(end);
        }
    }

    /// <summary>Lets that time pass for the farm, in stretches that are cut where a boost runs out.</summary>
    public void ApplyTimeTravel(int timeInSeconds)
    {
        var travel = TimeSpan.FromSeconds(timeInSeconds);
        Profile.RewindCropStartTime(travel);
        Profile.RewindBanjoManEndTime(travel);
        RewindTimer[] points =
        [
            new(RewindTimerType.TimeTravel, travel),
            new(RewindTimerType.Rain, Profile.GetRainTimeToEnd()),
            new(RewindTimerType.Likes, Profile.GetLikesTimeToEnd()),
        ];

        // Passed is the time already let go by, so each step covers just the difference. For 60
        // minutes of travel with 20 of likes and 90 of rain left, the steps are 20 and 40, and 30
        // minutes of rain remain.
        var passed = TimeSpan.Zero;
        foreach (var point in points.OrderBy(point => point.time))
        {
            // Skips boosts with no time left and points that coincide, which would make an empty
            // or negative step.
            if (point.time > passed)
            {
                LetTimePass(point.time - passed);
                passed = point.time;
            }

            if (point.timerType == RewindTimerType.TimeTravel)
                break;
        }

        // The shortened boosts must be saved together with the gold that they paid.
        Profile.MarkAsDirty(false);
    }

    private void NoticeEndedBoosts()
    {
        var (hasLikes, hasRain) = (Profile.IsLikesActive(), Profile.IsRainActive());
        var (likesEnded, rainEnded) = (_lastLikesActiveState && !hasLikes, _lastRainActiveState && !hasRain);
        (_lastLikesActiveState, _lastRainActiveState) = (hasLikes, hasRain);
        if (!likesEnded && !rainEnded)
            return;

        // The slots are brought up to the end of the boosts before their likes and rain are
        // cleared below, or the last stretch would lose its boost.
        SyncGold();
        foreach (var slot in _slots)
        {
            if (likesEnded)
                slot.ResetLikes();

            if (rainEnded)
                slot.OnRain();
        }
    }

    private void LetTimePass(TimeSpan step)
    {
        // The slots live through the step first; the boosts are shortened after it, and
        // UpdateIncome then works from what is left of them.
        foreach (var slot in _slots)
            slot.Rewind(step);

        Profile.RewindLikesEndTime(step);
        Profile.RewindRainEndTime(step);
        foreach (var slot in _slots)
            slot.UpdateIncome();
    }

    private InfInt IncomeOrBase(int slotNumber, int baseSlotNumber) => new(IsSlotEmpty(slotNumber)
        ? GoodsDataStorage.Instance.GetBySlotNumber(baseSlotNumber)[0].IncomeBase
        : _slots[slotNumber].GetIncome());
}
