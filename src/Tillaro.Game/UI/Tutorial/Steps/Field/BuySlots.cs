/*
 * Asks the player to plant, and is met once at least the given number of slots hold goods.
 */
namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class BuySlots(int amount) : TutorialStepBase(TutorialAction.PlantGoods)
{
    public override bool IsFreePlay => true;

    protected override string Text => Localizer.Format("Tutorial/Step14", amount);

    protected override bool OnUpdateStep() => Field.CountSlotsWithGoods() >= amount;
}
