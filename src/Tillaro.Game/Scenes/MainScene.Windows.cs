using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;

namespace Tillaro.Game.Scenes;

public sealed partial class MainScene
{
    private static BaseWindow[] CreateWindows() =>
    [
        new WaitWindow(),
        new AfterADWindow(),
        new NoAdWindow(),
        new NotEnoughWindow(),
        new NoFocusWindow(),
        new OKLikeLimitWindow(),
        new NeedLoginFBWindow(),
        new ServerProgressWindow(),
        new NoProgressWindow(),
    ];
}
