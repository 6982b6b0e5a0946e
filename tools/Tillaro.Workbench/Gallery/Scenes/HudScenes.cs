/*
 * Photographs the main display in one game, bringing up rain, a toast, likes, debug info and the
 * banjo event in turn.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Gallery;

internal sealed class HudScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().LaunchThrivingFarm();
        var (hud, profile) = (MainUIController.Instance, ProfileManager.Instance);
        // Reset before adding, so that it cannot take the new gold and seeds away again.
        profile.ResetOnCrop();
        profile.AddGold(new InfInt(128_400_000));
        profile.AddSeeds(new InfInt(1900));
        game.Field.GameMode = GameMode.Normal;
        game.WaitForVideo();
        game.Wait(0.5);
        studio.Shot("hud");

        profile.ActivateRain();
        game.Wait(1);
        studio.Shot("hud-rain");

        PopupManager.Instance.ShowPopup(new SlotMacroUpgradeInfo(10, UpgradeType.MultiProfit, 2) { slotNumber = 1 });
        game.Wait(1);
        studio.Shot("hud-toast");
        // Gives the toast time to go before the next picture.
        game.Wait(3);

        profile.ActivateLikes();
        game.Finger.Tap(hud.LikesButton);
        game.Wait(1);
        studio.Shot("hud-likes");
        game.Finger.Tap(hud.CloseModeButton);

        GameConfig.Instance.IsDebugInfoShow = true;
        hud.ShowCheats();
        game.Wait(1);
        studio.Shot("hud-debug");
        // Switched back, as the flag sits in the shared config and could show in later pictures.
        GameConfig.Instance.IsDebugInfoShow = false;
        hud.ShowDebugInfo(null);

        profile.ActivateBanjoOldman();
        game.Wait(0.6);
        studio.Shot("hud-banjo");
        // Goes by the time left, so the countdown is caught just under 9.6 s.
        game.WaitUntil(() => profile.GetBanjoOldmanEndTime().TotalSeconds < 9.6);
        studio.Shot("hud-banjo-countdown");
    }
}
