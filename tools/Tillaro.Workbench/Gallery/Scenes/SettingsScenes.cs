/*
 * Pictures the settings window, the windows reached from it, the rating prompt with its thanks,
 * and the cheats, by tapping through one game past its tutorial.
 */
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Gallery;

internal sealed class SettingsScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().LaunchPastTutorial();
        var settings = game.Open<SettingsWindow>();
        game.Finger.Tap(settings.MusicButton);
        game.Wait(0.3);
        studio.Shot("settings");

        game.Finger.Tap(settings.LanguageButton);
        ShootAndClose<ChangeLanguageWindow>("settings-language");
        game.Finger.Tap(settings.DevelopersButton);
        ShootAndClose<DevelopersWindow>("settings-credits");
        game.Close(settings);

        var rating = game.Open<RateUsWindow>();
        game.Wait(1.1);
        studio.Shot("rate-us");
        game.Finger.Tap(rating.Stars[2]);
        ShootAndClose<RateUsThankWindow>("rate-us-thanks");

        var cheats = game.Open<CheatsWindow>();
        game.Finger.Tap(cheats.GoldInput);
        game.Finger.Type("plenty");
        cheats.OnAddGoldButton();
        ShootAndClose<CheatsWindow>("cheats");

        // Call it once something has opened the window, since it only waits for one of that type.
        // Closing it uncovers the window below for the next tap, as settings needs between
        // language and credits.
        void ShootAndClose<T>(string name)
            where T : FramedWindow
        {
            var window = game.WaitFor<T>();
            game.Wait(0.3);
            studio.Shot(name);
            game.Close(window);
        }
    }
}
