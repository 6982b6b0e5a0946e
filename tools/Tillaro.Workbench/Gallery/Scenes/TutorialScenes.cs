/*
 * Lets a scripted player go through the whole tutorial and pictures each step once, numbered in
 * the order met.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI.Tutorial;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Workbench.Gallery;

internal sealed class TutorialScenes : IGalleryScenes
{
    public void Shoot(Studio studio)
    {
        var game = studio.NewGame().Launch();
        var shot = new HashSet<TutorialStepBase>();
        new ScriptedPlayer(game).PlayUntil(static () => ProfileManager.Instance.TutorialState == TutorialStep.Completed, () =>
        {
            var tutorial = TutorialManager.Instance;
            // Add comes last, so a step hidden by an interrupting window is not marked as pictured
            // and gets another chance at a later call.
            if (tutorial is not { ActiveStep: { } step and not OpenWindow, InterruptingWindow: null } || !shot.Add(step))
                return;

            game.DismissInterstitial();
            game.Wait(2.2);
            studio.Shot(FormattableString.Invariant($"tutorial-{shot.Count:00}-{step.GetType().Name}"));
        });
    }
}
