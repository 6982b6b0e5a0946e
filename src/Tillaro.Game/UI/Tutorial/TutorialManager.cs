using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Social.Analytics;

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

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameControllerN Field => GameControllerN.Instance;

    public bool IsActive() => ActiveStep is not null;

    /// <summary>The steps that wait behind the active one.</summary>
    public int GetStepsCount() => _activeSteps.Count;

    public void StartTutorial()
    {
        if (IsActive())
            return;

        // A step would take the field away from a player who is in the middle of either.
        if (Field.GameMode is GameMode.Banjo or GameMode.CollectCrop)
        {
            Field.TryStartTutorial = true;
            return;
        }

        GameLogManager.Log("Current tutorial state = " + Profile.TutorialState);
        if (Profile.TutorialState >= TutorialStep.Completed)
            return;

        Plan(Profile.TutorialState);
        if (_activeSteps.TryDequeue(out var first))
        {
            if (!first.IsFreePlay && Field.GameMode != GameMode.Normal)
                Field.GameMode = GameMode.Normal;

            ActiveStep = first;
            first.Run();
            return;
        }

        IncrementTutorialState();
        StartTutorial();
    }

    public void Update()
    {
        if (ActiveStep is not { } step)
            return;

        if (step.IsStranded)
        {
            GameLogManager.Log("Stranded tutorial step = " + step.TutorAction);
            step.Stop();
            EndStage();
        }
        else if (step.IsFreePlay || InterruptingWindow is null)
        {
            step.Update();
        }
        else
        {
            MainUIController.Instance.HideTutorHand();
        }
    }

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
        Profile.TutorialState = TutorialStep.Completed;
    }

    private static void IncrementTutorialState()
    {
        var stage = Profile.TutorialState;
        if (stage < TutorialStep.Completed)
            Profile.TutorialState = stage < TutorialStep.FirstBlood ? TutorialStep.FirstBlood : stage + 1;
    }

    private void FinishActiveStep(TutorialStepBase step)
    {
        AnalyticsManager.Instance.SendEventTutorialStep(Profile.TutorialState);
        step.Stop();
        if (_activeSteps.TryDequeue(out var next))
        {
            GameLogManager.Log("Finished tutorial step = " + step.TutorAction);
            ActiveStep = next;
            GameLogManager.Log("Active tutorial step = " + next.TutorAction);
            next.Run();
            return;
        }

        EndStage();
        IncrementTutorialState();
    }

    /// <summary>Whichever stage is stored then starts after the next frame without a window.</summary>
    private void EndStage()
    {
        MainUIController.Instance.HideTutorialLabel();
        Reset();
        Field.TryStartTutorial = true;
    }
}
