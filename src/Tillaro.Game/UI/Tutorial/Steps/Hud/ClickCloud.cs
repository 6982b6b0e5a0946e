/*
 * Reveals the rain button and points the hand at it once the cloud stops moving.
 */
namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickCloud() : PointingStep(TutorialAction.ClickCloud, TutorialTags.Cloud)
{
    protected override Node Target => Hud.GetRainButton();

    protected override bool IsTargetStill => !Hud.IsCloudMoving();

    protected override string Move => TutorialAnimations.MoveToCloud;

    protected override string Text => Localizer.Get("Tutorial/Step9");

    public override void Run()
    {
        // The hand only goes to an active target, so the button is shown first.
        Hud.SetRainButtonVisible(true);
        base.Run();
    }
}
