using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Game.UI.Tutorial;

/// <summary>Leads a new player through the stages, one step at a time. The stage itself is kept by the profile.</summary>
public sealed partial class TutorialManager
{
    private readonly Queue<TutorialStepBase> _activeSteps = new();

    private TutorialManager() { }

    public static TutorialManager Instance => field ??= new TutorialManager();

    public TutorialStepBase? ActiveStep { get; private set; }

    /// <summary>A window that lies in front of what the active step is about. The step waits until it is gone.</summary>
    public BaseWindow? InterruptingWindow =>
        WindowsController.Instance.FrontWindow is { } window && window.GetWindowType() != ActiveStep?.Window ? window : null;

    public bool IsActive() => ActiveStep is not null;

    /// <summary>The steps that wait behind the active one.</summary>
    public int GetStepsCount() => _activeSteps.Count;

    public void StartTutorial()
    {
        // WIRE(hud): the stages.
    }

    public void Update() => ActiveStep?.Update();

    public void UpdateStep(TutorialAction action)
    {
        if (ActiveStep is { } step && step.UpdateStep(action))
            FinishActiveStep(step);
    }

    public void MarkActiveStepAsCompleted()
    {
        if (ActiveStep is { } step)
            FinishActiveStep(step);
    }

    public bool ValidateInputRaycast(Node touched) => ActiveStep switch
    {
        null or { IsFreePlay: true } => true,
        _ when InterruptingWindow is { } window => touched.IsWithin(window),
        var step => step.ValidateInput(touched),
    };

    /// <summary>Forgets the steps; the stage stays as it is.</summary>
    public void Reset()
    {
        ActiveStep = null;
        _activeSteps.Clear();
    }

    public void SkipTutorial()
    {
        GameConfig.Instance.IsTutorialSkipped = true;
        Reset();
        ProfileManager.Instance.TutorialState = TutorialStep.Completed;
    }

    private void FinishActiveStep(TutorialStepBase step)
    {
        step.Stop();
        if (_activeSteps.TryDequeue(out var next))
        {
            GameLogManager.Log("Finished tutorial step = " + step.TutorAction);
            ActiveStep = next;
            GameLogManager.Log("Active tutorial step = " + next.TutorAction);
            next.Run();
            return;
        }

        ActiveStep = null;
    }
}
