/*
 * Turns a click on a node into showing or hiding one window. The click handler looks the window up
 * by its enum value, takes its class and passes that to the static Show or Hide. Clicks are
 * ignored while interactable is false.
 */
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

/// <summary>Makes a click on its node open or close a window.</summary>
public class ButtonWindow(WindowType targetWindow, ButtonWindow.WindowAction needAction = ButtonWindow.WindowAction.Show)
    : Component, IClickHandler
{
    public enum WindowAction
    {
        Show = 0,
        Hide = 1,
    }

    public bool interactable { get; set; } = true;

    /// <summary>
    /// Null means that opening this window is not a tutorial step.
    /// </summary>
    private TutorialAction? TutorialReport => targetWindow switch
    {
        WindowType.CollectCrop => TutorialAction.ClickCropButton,
        WindowType.Puzzles => TutorialAction.ClickPuzzlesButton,
        WindowType.Upgrades => TutorialAction.ClickUpgradesButton,
        _ => null,
    };

    public virtual void OnPointerClick()
    {
        if (!interactable)
            return;

        var windowClass = WindowsController.Instance.GetWindowWithType(targetWindow)?.GetType()
            ?? throw new InvalidOperationException($"No window is registered as {targetWindow}.");
        if (needAction == WindowAction.Hide)
        {
            WindowsController.Hide(windowClass);
            return;
        }

        // Reported only when opening, since the hiding branch has already returned, and before the
        // window is shown.
        if (TutorialReport is { } action)
            TutorialManager.Instance.UpdateStep(action);

        WindowsController.Show(windowClass);
    }
}
