/*
 * Photographs the event offers in three editions, then the banjo event and the tapping window.
 * ShootOffers hands back its running game and the next part plays on in it, so that part has to
 * end before another edition's game starts. For FreePro, the offers are all that is shot.
 */
using Tillaro.Game;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Gallery;

internal sealed class EventScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        ShootOffers(studio, Edition.FreePro);
        ShootBanjoMan(studio, ShootOffers(studio, Edition.Default));
        ShootTapping(studio, ShootOffers(studio, Edition.Pro));
    }

    private static HeadlessGame ShootOffers(Studio studio, Edition edition)
    {
        var game = studio.NewGame(edition).LaunchThrivingFarm();
        foreach (var mode in Enum.GetValues<BanjoWindowMode>())
        {
            // Set before opening, so that the window comes up in the right mode.
            WindowsController.GetWindowWithType<BanjoWindow>().SetMode(mode);
            var window = game.Open<BanjoWindow>();
            game.Wait(1);
            studio.Shot($"event-offer-{mode}-{edition}".ToLowerInvariant());
            game.Close(window);
        }

        return game;
    }

    private static void ShootBanjoMan(Studio studio, HeadlessGame game)
    {
        ProfileManager.Instance.ActivateBanjoOldman();
        game.Wait(4);
        GameControllerN.Instance.CollectAllGold();
        game.Wait(0.3);
        studio.Shot("event-banjo-glow");

        // The event runs out by itself here, and the end window follows from that. The limit of 60
        // s bounds the wait.
        game.WaitUntil(() => !ProfileManager.Instance.IsBanjoOldmanActive(), limitSeconds: 60);
        game.WaitFor<BanjoEndWindow>();
        game.Wait(0.6);
        studio.Shot("event-banjo-counting");
        game.Wait(4);
        studio.Shot("event-banjo-total");
    }

    private static void ShootTapping(Studio studio, HeadlessGame game)
    {
        var window = WindowsController.GetWindowWithType<TappingWindow>();
        foreach (var mode in Enum.GetValues<BanjoWindowMode>())
        {
            window.SetMode(mode);
            game.Open<TappingWindow>();
            // Rain keeps its number of taps in the config, the other modes take theirs from the
            // profile.
            var need = mode == BanjoWindowMode.Rain
                ? GameConfig.Instance.rain.androidProTapsNeed
                : ProfileManager.Instance.ProBanjoClicks;
            for (var tap = 1; tap <= need; tap++)
            {
                game.Finger.Tap(window.TapButton);
                game.Wait(0.1);
                // Halved in whole numbers: of 25 taps, the picture comes after the 12th.
                if (tap == need / 2)
                    studio.Shot($"event-tapping-{mode}".ToLowerInvariant());
            }

            game.WaitUntil(() => window.FinishButton.Interactable);
            game.Wait(0.5);
            studio.Shot($"event-tapping-{mode}-won".ToLowerInvariant());
            game.Close(window);
        }
    }
}
