/*
 * Photographs the crop from the waiting timer through the harvest to the arrival of the seeds, as
 * one playthrough in which later pictures depend on the steps before them.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;

namespace Tillaro.Workbench.Gallery;

internal sealed class CropScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().LaunchThrivingFarm();
        game.RelaunchWithSave("profile", profile => profile.Remove("cropTimerStart"));
        game.Wait(2);
        var window = game.Open<CollectCropWindow>();
        studio.Shot("crop-waiting");

        ProfileManager.Instance.SkipCropUnlockTimer();
        game.Wait(1.1);
        studio.Shot("crop-ripe");

        game.Finger.Tap(window.GetCollectButton());
        game.Wait(1);
        game.Harvest(GameControllerN.Instance.GetFarmSlot(1));
        game.Wait(0.4);
        game.Harvest(GameControllerN.Instance.GetFarmSlot(3));
        // By the shot, the first harvest is 0.6 s old and the second 0.2 s, so one picture holds
        // two stages.
        game.Wait(0.2);
        studio.Shot("crop-harvest");

        var finish = game.FinishHarvest();
        game.Wait(1);
        studio.Shot("crop-finish");

        game.Finger.Tap(finish.MainButton);
        game.WaitFor<CollectCropSplash>();
        studio.Shot("crop-splash-journey");
        game.Wait(1.5);
        studio.Shot("crop-splash-seeds");

        var truck = App.Stage.Root.FindAll<CarFX>().Single();
        // Goes by the truck's state, so that the shot keeps a fixed distance from that moment.
        game.WaitUntil(() => truck.State == CarFXState.SeedsIn);
        game.Wait(2.1);
        studio.Shot("crop-seeds-arrive");
    }
}
