namespace Tillaro.Game.UI.Tutorial.Steps;

/// <summary>Lets nothing be touched while a window pops in.</summary>
public sealed class OpenWindow(WindowType windowType) : TutorialStepBase(TutorialAction.OpenWindow)
{
    public override WindowType? Window => windowType;

    protected override bool OnUpdateStep() => WindowsController.Instance.IsWindowOpened(windowType);
}
