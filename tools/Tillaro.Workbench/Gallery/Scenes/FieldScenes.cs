/*
 * Photographs the farm field at several stages of growth and in its different modes, and all goods
 * on one sheet. Each part starts a game of its own, while within a part the shots build on the
 * state left by those before. The waits between an action and its shot decide which moment of an
 * animation is caught, so changing one changes the picture.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Gallery;

internal sealed class FieldScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        ShootNewFarm(studio);
        ShootThrivingFarm(studio);
        ShootFullFarm(studio);
        ShootAllGoods(studio);
    }

    private static void ShootFullFarm(Studio studio)
    {
        var game = studio.NewGame().LaunchFullFarm();
        // Added before the relaunch, so that the seeds are part of the farm that the player comes
        // back to.
        ProfileManager.Instance.AddSeeds(new InfInt(48_300));
        game.Relaunch(TimeSpan.FromMinutes(25));
        game.Wait(8);
        studio.Shot("field-full");
    }

    private static void ShootNewFarm(Studio studio)
    {
        var game = studio.NewGame().LaunchPastTutorial();
        game.Wait(2);
        studio.Shot("field-new");

        game.Plant(0);
        // Adds the second slot's own price, so that it can be afforded whatever it costs.
        ProfileManager.Instance.AddGold(game.Slot(1).Model.SlotPrice);
        game.Wait(2.4);
        studio.Shot("field-second-slot");

        game.Finger.Tap(game.Slot(1));
        var window = game.WaitFor<BuySlotWindow>();
        studio.Shot("field-planting");

        game.Close(window);
        // The window object is kept after closing and pointed at another slot before it opens
        // again.
        window.SetSlotNumber(2);
        game.Open<BuySlotWindow>();
        studio.Shot("field-planting-animals");
    }

    private static void ShootThrivingFarm(Studio studio)
    {
        var game = studio.NewGame().LaunchThrivingFarm();
        ProfileManager.Instance.AddSeeds(new InfInt(1240));
        game.Slot(0).Model.ApplyMacroUpgrade(new SlotMacroUpgradeInfo(25, UpgradeType.SpeedUp, 4));
        game.Wait(6);
        studio.Shot("field-thriving");

        game.Finger.Swipe(FarmLayout.Slot(3), FarmLayout.Slot(5), frames: 16);
        studio.Shot("field-collecting");

        // ShootSeedInfo leaves its window open and returns it, so it is closed here before the
        // mode changes.
        game.Close(ShootSeedInfo(studio, game));
        game.Field.GameMode = GameMode.Upgrade;
        game.Wait(1);
        game.Finger.Hold(game.Slot(1), 1.2);
        studio.Shot("field-upgrade-mode");

        // Cached under the same id that the likes below carry, so that the picture is already
        // there when they arrive.
        Helper.SaveTextureToLocalCache(Sprite.Named("people/default").Render(128, 128), "anna");
        game.Slot(4).OnLikeSuccess(4, ["anna", "anna"]);
        game.Field.GameMode = GameMode.Like;
        game.Wait(8);
        studio.Shot("field-like-mode");

        game.Field.GameMode = GameMode.Normal;
        game.Field.PlayCollectBoxFX(2);
        // The two shots come 0.5 s and 1.8 s after the effect starts.
        game.Wait(0.5);
        studio.Shot("field-box");
        game.Wait(1.3);
        studio.Shot("field-friend-like");

        game.Field.StartCrop();
        game.Wait(1);
        for (var tap = 0; tap < 5; tap++)
        {
            // Taps 0 to 2 go to slot 3, taps 3 and 4 to slot 4.
            game.Finger.Tap(game.Slot(tap / 3 + 3));
            game.Wait(0.25);
        }

        studio.Shot("field-crop-mode");
    }

    private static SeedInfoWindow ShootSeedInfo(Studio studio, HeadlessGame game)
    {
        game.Wait(1);
        var window = game.Open<SeedInfoWindow>();
        studio.Shot("field-seed-info");
        return window;
    }

    private static void ShootAllGoods(Studio studio)
    {
        var game = studio.NewGame().LaunchPastTutorial();
        var sheet = App.Stage.Persistent.Add(new Node());
        sheet.Add(Image.Solid(Theme.Grass)).Attach(ScreenFit.Cover());
        foreach (var (index, goods) in GoodsDataStorage.Instance.GetData().Index())
        {
            var ground = new SlotGround(goods.GoodType == GoodsType.Water) { IsOpen = true };
            ground.SetGrade(index % 5);
            // Four goods to a row, centred on x = 0, with rows 236 apart going down. Index 5 is
            // column 1 of row 1, which puts it at x = -133, y = 599.
            sheet.Add(ground.Scaled(0.78f).At((index % 4 - 1.5f) * 266, 835 - index / 4 * 236))
                .With(GoodsDisplay.Of(goods), Ui.Text(goods.Name, Theme.Caption, 320, 56).At(0, -122));
        }

        game.Step();
        studio.Shot("field-all-goods");
    }
}
