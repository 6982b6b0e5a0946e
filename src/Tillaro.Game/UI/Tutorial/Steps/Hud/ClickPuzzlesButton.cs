namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickPuzzlesButton() : HudButtonStep(TutorialAction.ClickPuzzlesButton)
{
    protected override HUDButton Target => Hud.GetPuzzlesButton();

    protected override string Text => Localizer.Get("Tutorial/Step13");

    /// <summary>The text waits for the hand, since the seeds of the crop may still be on their way.</summary>
    public override void Run() { }

    protected override void PointAt(Node target)
    {
        UpdateTutorialText();
        base.PointAt(target);
    }
}
