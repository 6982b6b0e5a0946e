using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;

namespace Tillaro.Harness;

public sealed partial class HeadlessGame
{
    public GameControllerN Field => GameControllerN.Instance;

    public FarmSlotController Slot(int number) => Field.GetFarmSlot(number);

    /// <summary>Plants a slot by code, with its base goods unless told otherwise. The player is given the price.</summary>
    public FarmSlotController Plant(int slot, int? goodsId = null)
    {
        var goods = GoodsDataStorage.Instance.GetBySlotNumber(slot).First(each => goodsId is null || each.GetId() == goodsId);
        ProfileManager.Instance.AddGold(Slot(slot).Model.SlotPrice);
        Field.PlaceGoods(slot, goods);
        return Slot(slot);
    }

    /// <summary>
    /// A player past the tutorial with six slots planted at level 9, gold waiting on each, and 5 million in hand.
    /// A crop can be collected at once.
    /// </summary>
    public HeadlessGame LaunchThrivingFarm()
    {
        LaunchPastTutorial(profile => profile["secondSlotBought"] = true);
        var profile = ProfileManager.Instance;
        for (var number = 0; number < 6; number++)
        {
            var model = Plant(number).Model;
            while (model.Level < 9)
            {
                profile.AddGold(model.UpgradePrice);
                model.Upgrade();
            }

            Slot(number).Rewind(model.IncomeTime);
        }

        profile.AddGold(new InfInt(5_000_000) - profile.Gold);
        profile.SkipCropUnlockTimer();
        Wait(2);
        return this;
    }

    /// <summary>Taps every planted slot until the crop has taken it.</summary>
    public void HarvestField()
    {
        foreach (var slot in Field.GetSlots())
        {
            for (var taps = 0; !slot.IsEmpty(); taps++)
            {
                if (taps > 50)
                    throw new InvalidOperationException($"Taps do not harvest {slot.Name}.");

                Finger.Tap(slot);
            }
        }
    }
}
