using Tillaro.Game.UI;

namespace Tillaro.Game.Scenes;

public sealed partial class MainScene
{
    private static BaseWindow[] CreateWindows() =>
    [
        new WaitWindow(),
    ];
}
