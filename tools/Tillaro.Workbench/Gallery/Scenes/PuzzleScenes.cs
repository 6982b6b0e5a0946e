/*
 * Pictures the puzzle collection, the opening of boxes and the special offers, all in one game
 * relaunched with a fixed set of puzzles. The three parts run in order on that game, and each
 * leaves its boxes and purchases to the next. Windows are closed and boxes dismissed between
 * pictures, so that one scene does not cover another.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Gallery;

internal sealed class PuzzleScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().LaunchPastTutorial();
        game.RelaunchWithPuzzles(
            (1, PuzzleType.Platinum, []),
            (2, PuzzleType.Gold, [0, 1, 5, 6, 10, 15]),
            (3, PuzzleType.Silver, [2, 4, 6]),
            (4, PuzzleType.Bronze, [0, 4, 5]),
            (5, PuzzleType.Simple, [0, 1, 3]),
            (7, PuzzleType.Gold, []),
            (8, PuzzleType.Blocked, [1]));
        ShootCollection(studio, game);
        ShootOpening(studio, game);
        ShootOffers(studio, game);
    }

    private static void ShootCollection(Studio studio, HeadlessGame game)
    {
        PuzzleManager.Instance.AddBoxFromLoginBonus(11);
        var window = game.Open<PuzzlesWindow>();
        game.Wait(1);
        studio.Shot("puzzles");
        game.Finger.Tap(window.GetBoxTabButton());
        game.Wait(1);
        studio.Shot("puzzles-boxes");
        game.Close(window);

        game.Open<CindralSavesFixWindow>();
        studio.Shot("puzzles-saves-fix");
        WindowsController.Hide<CindralSavesFixWindow>();
    }

    private static void ShootOpening(Studio studio, HeadlessGame game)
    {
        PuzzleManager.Instance.AddPuzzleBoxFromLoginBonus(1, 4, silent: false);
        // Each wait starts where the last picture was taken, so the times add up: box-0 at 0.3
        // seconds, box-1 at 0.46, box-2 at 1.16. Changing one wait shifts all the later pictures.
        foreach (var (frame, seconds) in new[] { 0.3, 0.16, 0.7, 0.26, 0.45, 0.45, 0.25, 0.12, 0.15, 1 }.Index())
        {
            game.Wait(seconds);
            studio.Shot($"box-{frame}");
        }

        game.DismissBoxes();
        // Both names rest on the collection set up in Shoot, where 5 is Simple with some parts and
        // 1 is Platinum. Change those entries and these boxes may show something else.
        foreach (var (goods, name) in new[] { (5, "box-level-up"), (1, "box-duplicate") })
        {
            PuzzleManager.Instance.AddPuzzleBoxFromLoginBonus(1, goods, silent: false);
            game.WatchBox();
            game.Wait(0.3);
            studio.Shot(name);
            game.DismissBoxes();
        }
    }

    private static void ShootOffers(Studio studio, HeadlessGame game)
    {
        ProfileManager.Instance.AddSeeds(new InfInt(1280));
        game.Wait(3);
        var offer = game.Open<SpecialOfferWindow>();
        game.Wait(1);
        studio.Shot("offer-main");
        game.Finger.Tap(offer.BuyButton);
        game.Wait(0.5);
        studio.Shot("offer-store");
        // The purchase goes through here, and its boxes must be out of the way before the next
        // offer opens.
        game.AnswerStore(confirm: true);
        game.DismissBoxes();

        var next = game.Open<AdditionalSpecialOfferWindow>();
        game.Wait(1);
        studio.Shot("offer-additional");
        game.Close(next);

        game.Open<SpecialOffersRestoreWindow>();
        studio.Shot("offer-restore");
    }
}
