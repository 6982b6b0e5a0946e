/*
 * Points at the box tab of the puzzles window.
 */
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.UI.Tutorial.Steps;

public sealed class ClickBoxTabButton() : PointingStep(TutorialAction.ClickBoxTabButton)
{
    public override WindowType? Window => WindowType.Puzzles;

    protected override Node Target => WindowsController.GetWindowWithType<PuzzlesWindow>().GetBoxTabButton();

    /// <summary>
    /// Taps are refused until the hand is visible, even on the right button.
    /// </summary>
    public override bool ValidateInput(Node touched) => Hud.IsHandVisible() && base.ValidateInput(touched);
}
