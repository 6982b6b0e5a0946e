/*
 * Points at the buy button of the first actual upgrade.
 */
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class BuyFirstAvailableUpgrade() : PointingStep(TutorialAction.BuyUpgrade)
{
    public override WindowType? Window => WindowType.Upgrades;

    /// <summary>
    /// The pattern also fails on null, so a missing item strands the step like a disabled button.
    /// </summary>
    public override bool IsStranded => base.IsStranded || Target is not { Interactable: true };

    protected override Button? Target => WindowsController.GetWindowWithType<UpgradesWindow>().GetFirstActualItem()?.BuyButton;
}
