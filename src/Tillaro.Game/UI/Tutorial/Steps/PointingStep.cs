namespace Tillaro.Game.UI.Tutorial.Steps;

/// <summary>A step that has the hand tap on one thing. The hand comes back whenever something has taken it away.</summary>
public abstract class PointingStep(TutorialAction tutorAction, string? targetTag = null)
    : TutorialStepBase(tutorAction, targetTag)
{
    /// <summary>Null while there is nothing to point at.</summary>
    protected abstract Node? Target { get; }

    protected virtual bool IsTargetStill => true;

    /// <summary>How the hand travels to the target; without one it is simply there.</summary>
    protected virtual string? Move => null;

    public override bool ValidateInput(Node touched) =>
        TargetTag is null ? Target is { } target && touched.IsWithin(target) : base.ValidateInput(touched);

    public override void Update()
    {
        if (!Hud.IsHandVisible() && Target is { ActiveInHierarchy: true } target && IsTargetStill)
            PointAt(target);
    }

    protected virtual void PointAt(Node target) =>
        Hud.ShowTutorHand(target.Get<Collider2D>()?.Offset ?? Vector2.Zero, TutorialAnimations.FingerClick, target, Move);
}
