/*
 * Waits in the CollectCrop window for the StartCrop report, and is stranded once that window
 * closes or its button goes inactive.
 */
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class StartCrop() : PointingStep(TutorialAction.StartCrop)
{
    public override WindowType? Window => WindowType.CollectCrop;

    public override bool IsStranded => base.IsStranded || !Target.Active;

    protected override Node Target => WindowsController.GetWindowWithType<CollectCropWindow>().GetCollectButton();
}
