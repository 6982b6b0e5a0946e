using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

/// <summary>Makes a click on the banjo man or on the cloud offer that event.</summary>
public sealed class ButtonBanjo(BanjoWindowMode mode) : ButtonWindow(WindowType.Banjo)
{
    public override void OnPointerClick()
    {
        var action = mode == BanjoWindowMode.Rain ? TutorialAction.ClickCloud : TutorialAction.ClickBanjoMan;
        TutorialManager.Instance.UpdateStep(action);
        WindowsController.GetWindowWithType<BanjoWindow>().SetMode(mode);
        base.OnPointerClick();
    }
}
