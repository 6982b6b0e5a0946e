/*
 * Points at the button that opens a box in the puzzles window.
 */
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickOpenBoxButton() : PointingStep(TutorialAction.ClickOpenBoxButton)
{
    public override WindowType? Window => WindowType.Puzzles;

    /// <summary>
    /// With no boxes left there is nothing to open.
    /// </summary>
    public override bool IsStranded => base.IsStranded || PuzzleManager.Instance.GetBoxesCount() == 0;

    protected override Node Target => WindowsController.GetWindowWithType<PuzzlesWindow>().GetOpenBoxButton();
}
