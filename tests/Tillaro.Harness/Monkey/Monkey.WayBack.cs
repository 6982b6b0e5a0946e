/*
 * Brings the game back to the plain farm, and fails the round when that takes too many moves.
 * GoBackToTheFarm loops until IsOnFarm holds: WayOut names one node to tap, the scripted player
 * moves if that node is missing or out of reach while the tutorial leads, and a frame is played in
 * either case. Being on the farm is judged by touch, through Targets.PointOn, so a button that is
 * covered counts as out of reach.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Harness;

// From wherever the monkey has got to, a patient player must reach the plain farm by taps and waiting alone.
public sealed partial class Monkey
{
    private const int Patience = 1500;

    private static MainUIController Hud => MainUIController.Instance;

    private static bool IsLedByTutorial => TutorialManager.Instance.ActiveStep is { IsFreePlay: false };

    /// <summary>Nothing is open, every slot takes a touch, and so does each main button that the player has earned.</summary>
    private bool IsOnFarm =>
        Overlay.Top is null && WindowsController.Instance.FrontWindow is null && _game.Field.GameMode == GameMode.Normal
        && !IsLedByTutorial
        && _game.Field.GetSlots().Concat(EarnedButtons()).All(target => Targets.PointOn(target) is not null);

    private IEnumerable<Node> EarnedButtons()
    {
        if (Profile.Progress >= ProgressStep.UpgradeMode)
            yield return Hud.GetUpgradeSlotsButton();

        // One of the two is always asked for: before this step of progress the settings button
        // stands in for the upgrades button.
        yield return Profile.Progress >= ProgressStep.UpgradeMarketRainLikes ? Hud.GetUpgradesButton() : Hud.SettingsButton;
        if (Profile.Progress >= ProgressStep.Puzzles)
            yield return Hud.GetPuzzlesButton();

        if (_game.Field.IsCropAvailable())
            yield return Hud.GetCropButton();
    }

    private void GoBackToTheFarm()
    {
        Note("go back to the farm");
        for (var moves = 0; !IsOnFarm; moves++)
        {
            if (moves == Patience)
            {
                var hidden = EarnedButtons().Where(button => Targets.PointOn(button) is null).Select(Targets.Describe);
                // Noted before the throw, so that the tutorial step ends the trail that PlayRound
                // prints.
                Note($"give up, tutorial step: {TutorialManager.Instance.ActiveStep?.GetType().Name ?? "none"}");
                throw new MonkeyException($"There is no way back to the farm. Out of reach: {string.Join(", ", hidden)}");
            }

            if (WayOut() is { } way && Targets.PointOn(way) is { } point)
                Finger.Tap(point);
            else if (IsLedByTutorial)
                _player.Move();

            // Time passes even when nothing was tapped, so what is out of reach on this pass may
            // take a touch on a later one.
            _game.Frame(Runtime.LongestFrame);
            if (App.Stage.Scene is not MainScene)
                _game.WaitForFarm();
        }
    }

    private Node? WayOut()
    {
        if (Overlay.Top is { } overlay)
            return AnyControlOf(overlay);

        // While the tutorial leads, only a window that interrupts it is left by a tap; with none,
        // null hands the move to the scripted player.
        return (IsLedByTutorial ? TutorialManager.Instance.InterruptingWindow : WindowsController.Instance.FrontWindow) switch
        {
            FramedWindow { CloseButton.Active: true } framed => framed.CloseButton,
            { } window => AnyControlOf(window),
            _ when IsLedByTutorial => null,
            _ when _game.Field.GameMode == GameMode.CollectCrop => _game.Field.GetSlots().FirstOrDefault(slot => !slot.IsEmpty()),
            _ => Hud.CloseModeButton,
        };
    }

    /// <summary>
    /// A random choice keeps a control that leads nowhere from being tapped on every pass. Null
    /// when the screen has no control.
    /// </summary>
    private Node? AnyControlOf(Node screen) => Targets.Within(screen) is [_, ..] controls ? _dice.Pick(controls) : null;
}
