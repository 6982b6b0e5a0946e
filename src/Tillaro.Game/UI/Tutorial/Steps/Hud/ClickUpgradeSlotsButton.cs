/*
 * Points at the button for slot upgrades, with the hand travelling there along the rake's path.
 */
namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickUpgradeSlotsButton() : HudButtonStep(TutorialAction.ClickUpgradeSlotsButton)
{
    protected override HUDButton Target => Hud.GetUpgradeSlotsButton();

    protected override string Text => Localizer.Get("Tutorial/Step4");

    protected override string Move => TutorialAnimations.MoveToRake;
}
