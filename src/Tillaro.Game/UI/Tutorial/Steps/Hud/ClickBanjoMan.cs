/*
 * Reveals the banjo man's button and points the hand at it once he stands still.
 */
namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickBanjoMan() : PointingStep(TutorialAction.ClickBanjoMan, TutorialTags.BanjoMan)
{
    protected override Node Target => Hud.GetBanjoButton();

    protected override bool IsTargetStill => !Hud.IsBanjoManMoving();

    protected override string Move => TutorialAnimations.MoveToBanjoMan;

    protected override string Text => Localizer.Get("Tutorial/Step10");

    public override void Run()
    {
        // Shown before the base step runs, because the hand only goes to an active target.
        Hud.SetBanjoManButtonVisible(true);
        base.Run();
    }
}
