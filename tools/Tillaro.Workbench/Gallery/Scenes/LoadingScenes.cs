/*
 * Photographs the loading screen past its halfway mark, and again after a failure forced by broken
 * content.
 */
using Tillaro.Game.Core.Loading;

namespace Tillaro.Workbench.Gallery;

internal sealed class LoadingScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame();
        game.Boot();
        game.WaitUntil(() => App.Stage.Scene is DownloadController { Progress: > 0.5f });
        studio.Shot("loading");

        using var content = new ShippedContent();
        // Half a JSON file does not parse, which makes the second boot fail.
        content.Edit("gamedata/farm_slot_data.json", text => text[..(text.Length / 2)]);
        game.Content = content.Folder;
        game.Boot();
        game.WaitUntil(() => game.Device.Failures.Count > 0);
        studio.Shot("loading-failed");
    }
}
