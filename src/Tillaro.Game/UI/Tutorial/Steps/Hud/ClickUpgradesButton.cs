/*
 * Points at the button for upgrades, with the hand travelling there along the shovel's path.
 */
namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickUpgradesButton() : HudButtonStep(TutorialAction.ClickUpgradesButton)
{
    protected override HUDButton Target => Hud.GetUpgradesButton();

    protected override string Text => Localizer.Get("Tutorial/Step7");

    protected override string Move => TutorialAnimations.MoveToShovel;
}
