/*
 * Points at a slot's upgrade board until the slot reaches the target level.
 */
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class UpgradeSlot(int slotNum, int targetLevel) : PointingStep(TutorialAction.UpgradeSlot)
{
    /// <summary>
    /// Outside upgrade mode, or with an upgrade out of reach, the tap asked for cannot succeed.
    /// </summary>
    public override bool IsStranded => Field.GameMode != GameMode.Upgrade || !Slot.Model.CanUpgrade();

    protected override Node Target => Slot.GetView().GetUpgradeBoard();

    protected override string Text => Localizer.Format("Tutorial/Step5", targetLevel);

    private FarmSlotController Slot => Field.GetFarmSlot(slotNum);

    protected override bool OnUpdateStep() => Slot.GetLevel() >= targetLevel;
}
