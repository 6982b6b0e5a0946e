using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Taps the crop button and starts the crop, through the video if it is not ripe yet.</summary>
    public void StartCrop()
    {
        Finger.Tap(MainUIController.Instance.GetCropButton());
        var collect = WaitFor<CollectCropWindow>().GetCollectButton();
        if (collect.ActiveInHierarchy)
        {
            Finger.Tap(collect);
        }
        else
        {
            WaitForVideo();
            Finger.TapText("CollectCropSkipButton");
            WatchVideo();
        }

        Wait(WindowSeconds);
    }

    public void Harvest(FarmSlotController slot)
    {
        for (var tap = 0; tap < GameConfig.Instance.gameplayCrop.ClicksCountToCollectCrop; tap++)
            Finger.Tap(slot);
    }

    /// <summary>Harvests whatever still stands, and returns the window that then opens.</summary>
    public FinishCollectCropWindow FinishHarvest()
    {
        HarvestField();
        return WaitFor<FinishCollectCropWindow>();
    }

    /// <summary>A whole crop, until the truck has brought the seeds and left.</summary>
    public void CollectCrop()
    {
        StartCrop();
        Finger.Tap(FinishHarvest().MainButton);
        var truck = App.Stage.Root.FindAll<CarFX>().Single();
        WaitUntil(() => !truck.Active);
    }
}
