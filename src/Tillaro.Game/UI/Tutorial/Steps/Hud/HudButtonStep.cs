namespace Tillaro.Game.UI.Tutorial.Steps;

/// <summary>A tap on a button of the display, which takes none before the hand is there.</summary>
public abstract class HudButtonStep(TutorialAction tutorAction) : PointingStep(tutorAction)
{
    protected abstract override HUDButton Target { get; }

    protected override bool IsTargetStill => !Target.IsShowHideAnimationActive();

    public override bool ValidateInput(Node touched) => Hud.IsHandVisible() && base.ValidateInput(touched);
}
