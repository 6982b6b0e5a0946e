using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Harness;

/// <summary>
/// Plays with nothing but taps: on what the tutorial's hand points at, on the way out of any window that it did not
/// ask for, and otherwise on the farm, where it collects, plants, levels up and, after the first crop, shops.
/// </summary>
public sealed partial class ScriptedPlayer(HeadlessGame game)
{
    private const double GlanceSeconds = 0.1;

    private static MainUIController Hud => MainUIController.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public void FinishTutorial() => PlayUntil(static () => Profile.TutorialState == TutorialStep.Completed);

    /// <param name="beforeMove">Sees, and may disturb, the game before every move.</param>
    /// <exception cref="TimeoutException">The player is trapped.</exception>
    public void PlayUntil(Func<bool> goal, Action? beforeMove = null, int moveLimit = 3000)
    {
        for (var moves = 0; !goal(); moves++)
        {
            if (moves == moveLimit)
            {
                throw new TimeoutException(
                    $"Stuck in stage {Profile.TutorialState} at step {Tutorial.ActiveStep?.GetType().Name}, "
                    + $"in mode {game.Field.GameMode}, with {Profile.Gold} gold, "
                    + $"before window {WindowsController.Instance.FrontWindow?.Name}.");
            }

            beforeMove?.Invoke();
            Move();
        }
    }

    /// <summary>Does the one thing that the screen asks for now, which may be to wait a moment.</summary>
    public void Move()
    {
        if (Overlay.Top is not null)
        {
            game.DismissInterstitial();
            game.Frame(1);
        }
        else if (Hud.IsHandVisible() && !Hud.TutorHand.IsMoving)
        {
            game.Finger.Tap(Hud.TutorHand.WorldPosition);
        }
        else if (Tutorial.InterruptingWindow is { } window)
        {
            Leave(window);
        }
        else if (game.Field.GameMode == GameMode.CollectCrop && game.Field.GetSlots().FirstOrDefault(IsPlanted) is { } slot)
        {
            game.Finger.Tap(slot);
        }
        else if (game.Field.GameMode != GameMode.CollectCrop && Tutorial.ActiveStep is null or { IsFreePlay: true })
        {
            Farm();
        }
        else
        {
            game.Frame(GlanceSeconds);
        }
    }

    private static bool IsPlanted(FarmSlotController slot) => !slot.IsEmpty();

    /// <summary>Takes the close button if there is one, or else the window's frontmost button.</summary>
    private void Leave(BaseWindow window)
    {
        var way = window is FramedWindow { CloseButton.Active: true } framed
            ? framed.CloseButton
            : window.FindAll<Button>().LastOrDefault(button => button is { ActiveInHierarchy: true, Interactable: true });
        if (window is { IsVisible: true, AcceptsInput: true } && way is not null)
            game.Finger.Tap(way);

        game.Frame(GlanceSeconds);
    }
}
