/*
 * Photographs the offer made on return, the ad films, the interstitial and the notice windows. It
 * all plays in one game on a thriving farm, so each part has to clear its windows away before the
 * next begins.
 */
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;
using Tillaro.Services.Ads;

namespace Tillaro.Workbench.Gallery;

internal sealed class AdScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().LaunchThrivingFarm();
        ShootReturnBonus(studio, game);
        ShootAds(studio, game);
        ShootNotices(studio, game);
    }

    private static void ShootReturnBonus(Studio studio, HeadlessGame game)
    {
        game.Relaunch(TimeSpan.FromHours(5));
        var window = game.WaitFor<MultiplyOnStartWindow>();
        // The video has to be ready before the button is tapped, as watching it follows at once.
        game.WaitForVideo();
        studio.Shot("return-offer");
        game.Finger.Tap(window.DoubleButton);
        game.WatchVideo();
        studio.Shot("return-counting");
        game.Wait(3);
        studio.Shot("return-doubled");
        game.Close(window);
    }

    private static void ShootAds(Studio studio, HeadlessGame game)
    {
        (string Name, Film Film)[] films =
            [("pumpkin", new GiantPumpkinFilm()), ("crossing", new HenCrossingFilm()), ("dance", new BarnDanceFilm())];
        foreach (var (name, film) in films)
        {
            new VideoOverlay(film, OfflineAdNetwork.VideoSeconds, _ => { }).Open();
            // The pictures fall 1.15, 2.3, 3.45 and 4.6 s after the film opens. With the wait that
            // follows, 5.6 s pass before the next overlay.
            for (var picture = 1; picture <= 4; picture++)
            {
                game.Wait(1.15);
                studio.Shot($"video-{name}-{picture}");
            }

            game.Wait(1);
        }

        new InterstitialOverlay(() => { }).Open();
        game.Wait(1);
        studio.Shot("interstitial");
        game.DismissInterstitial();
    }

    private static void ShootNotices(Studio studio, HeadlessGame game)
    {
        // Set ahead of time, since the helper below opens and photographs the window in one go.
        WindowsController.GetWindowWithType<NoAdWindow>().SetTitleVisibility(true);
        Shoot<AfterADWindow>("video-wait");
        Shoot<CrossPromoWindow>("promo");
        Shoot<CrossPromoThankWindow>("promo-thanks");
        Shoot<NoAdWindow>("notice-no-video");
        Shoot<NotEnoughWindow>("notice-not-enough");
        Shoot<NoFocusWindow>("notice-no-focus");
        Shoot<OKLikeLimitWindow>("notice-like-limit");
        Shoot<NeedLoginFBWindow>("notice-need-login");
        Shoot<ServerProgressWindow>("notice-server-progress");
        Shoot<NoProgressWindow>("notice-no-progress");

        // Hides the window and waits half a second before returning, so that the next picture does
        // not catch it on its way out.
        void Shoot<T>(string name)
            where T : BaseWindow
        {
            var window = game.Open<T>();
            studio.Shot(name);
            window.HideWindow();
            game.Wait(0.5);
        }
    }
}
