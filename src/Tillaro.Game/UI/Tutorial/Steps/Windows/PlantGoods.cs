/*
 * Waits in the BuySlot window for the PlantGoods report, with the button of the given goods as its
 * target.
 */
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class PlantGoods(int goodsId) : PointingStep(TutorialAction.PlantGoods)
{
    public override WindowType? Window => WindowType.BuySlot;

    protected override Node? Target => WindowsController.GetWindowWithType<BuySlotWindow>().GetGoodsButton(goodsId);

    protected override void OnStop() => Hud.HideTutorialLabel();
}
