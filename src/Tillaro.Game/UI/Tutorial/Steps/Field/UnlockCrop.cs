/*
 * Names the number of slots needed for the crop, taken from the configuration, and is met once the
 * field reports it available.
 */
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class UnlockCrop() : TutorialStepBase(TutorialAction.PlantGoods)
{
    public override bool IsFreePlay => true;

    protected override string Text => Localizer.Format("Tutorial/Step11", GameConfig.Instance.gameplayCrop.SlotsToUnlockMode);

    protected override bool OnUpdateStep() => Field.IsCropAvailable();
}
