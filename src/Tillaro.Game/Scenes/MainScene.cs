using Tillaro.Game.UI;

namespace Tillaro.Game.Scenes;

public sealed partial class MainScene : Node
{
    public const string SceneName = "Main";

    public MainScene()
    {
        var layers = new SceneLayers(this);
        layers.Scenery.Add(new Landscape());
        layers.Windows.Add(new WindowsController().With(CreateWindows()));
    }
}
