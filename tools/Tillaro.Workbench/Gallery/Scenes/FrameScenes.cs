/*
 * Photographs the wait window over a newly launched game.
 */
using Tillaro.Game.UI;

namespace Tillaro.Workbench.Gallery;

internal sealed class FrameScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().Launch();
        game.Open<WaitWindow>();
        studio.Shot("wait");
    }
}
