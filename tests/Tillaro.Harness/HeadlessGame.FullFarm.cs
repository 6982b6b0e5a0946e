/*
 * Prepares a farm with every slot planted and automated, and drags the finger across it.
 * LaunchFullFarm puts its flags into the save through LaunchPastTutorial, then changes the live
 * models through Plant and Slot. SwipeField reads positions from the running field, so a launch
 * must come first.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;

namespace Tillaro.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Nine auto-click slots, in the rain unless told otherwise, for a player whom no prompt will interrupt.</summary>
    public HeadlessGame LaunchFullFarm(bool inTheRain = true)
    {
        LaunchPastTutorial(saved =>
        {
            string[] flags = ["secondSlotBought", "firstCrop", "adsRemoved", "seventhSlotFirstBuy", "ninthSlotRateCondition"];
            foreach (var flag in flags)
                saved[flag] = true;
        });

        var autoClicks = MarketUpgradesDataStorage.Instance.GetData().Where(row => row.Type == UpgradeType.AutoClick).ToList();
        for (var number = 0; number < FarmSlotData.SlotCount; number++)
        {
            var model = Plant(number).Model;
            // First throws when a slot has no auto-click row, so incomplete market data stops the
            // launch here.
            model.ApplyUpgrade(autoClicks.First(row => row.SlotNumber == number));
            Slot(number).Rewind(model.IncomeTime);
        }

        ProfileManager.Instance.AddGold(new InfInt(1_000_000));
        if (inTheRain)
            ProfileManager.Instance.ActivateRain();

        Wait(5);
        return this;
    }

    /// <summary>One snaking swipe over all nine slots.</summary>
    public void SwipeField(int framesPerRow = 12)
    {
        Finger.Press(Slot(0).WorldPosition);
        var from = Slot(0).WorldPosition;
        // Slots 1, 4 and 7 are crossed between corners, as they lie midway when slots stand three
        // to a row: 0-1-2, down to 5-4-3, down to 6-7-8.
        foreach (var corner in new[] { 2, 5, 3, 6, 8 })
        {
            var to = Slot(corner).WorldPosition;
            // Counting from 1 skips the point where the finger already is, and the last step has a
            // fraction of exactly 1, so each leg ends on its corner.
            for (var frame = 1; frame <= framesPerRow; frame++)
                Finger.MoveTo(Vector2.Lerp(from, to, (float)frame / framesPerRow));

            from = to;
        }

        Finger.Release();
    }
}
