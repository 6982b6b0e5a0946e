namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickFarmSlot(int slotNum) : PointingStep(TutorialAction.ClickFarmSlot, TutorialTags.Slot(slotNum))
{
    protected override Node Target => Field.GetFarmSlot(slotNum);

    protected override string Text => Localizer.Get("Tutorial/Step1");

    /// <summary>The text stays up until the slot is planted.</summary>
    protected override void OnStop() { }
}
