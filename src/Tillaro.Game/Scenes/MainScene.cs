/*
 * Assembles the main scene in its constructor: SceneLayers makes the empty layers first, and each
 * part of the game is then added to the layer that gives it its depth.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Notifications;
using Tillaro.Game.UI;

namespace Tillaro.Game.Scenes;

public sealed partial class MainScene : Node
{
    public const string SceneName = "Main";

    public MainScene()
    {
        var layers = new SceneLayers(this);
        layers.Scenery.Add(new Landscape());

        // First in the scene, so that it has started before the game controller tells it anything.
        var hud = Insert(0, new MainUIController(layers));
        // Flying things head for places in the HUD, so the HUD has to exist before the game
        // controller is built.
        var targets = new FlightTargets(hud.CoinTarget, hud.SeedsTarget, hud.GemsTarget, hud.BoxTarget);
        layers.Field.Add(new GameControllerN(layers, targets, hud.LikesButton));
        layers.Weather.Add(new BanjoManGlow());
        Attach(new NotificationsManager());
        layers.Toasts.Add(new SavingNotice());
        layers.Toasts.Add(new PopupManager());
        layers.Windows.Add(new WindowsController().With(CreateWindows()));
    }
}
