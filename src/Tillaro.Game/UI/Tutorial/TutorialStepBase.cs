using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI.Tutorial;

/// <summary>One thing that the player is asked to do. While it is active it decides what can be touched.</summary>
/// <param name="tutorAction">The report that can complete it.</param>
/// <param name="targetTag">The tag of what may be touched.</param>
public abstract class TutorialStepBase(TutorialAction tutorAction, string? targetTag = null)
{
    public TutorialAction TutorAction => tutorAction;

    public string? TargetTag => targetTag;

    /// <summary>The window in which the step takes place; null for the farm itself.</summary>
    public virtual WindowType? Window => null;

    /// <summary>True for a goal that the player reaches in any way they like.</summary>
    public virtual bool IsFreePlay => false;

    /// <summary>True when what the step waits for can no longer happen, so that its stage must be planned anew.</summary>
    public virtual bool IsStranded => Window is { } window
        ? !WindowsController.Instance.IsInOpenList(window)
        : !IsFreePlay && Field.GameMode is GameMode.Upgrade or GameMode.Like;

    protected static MainUIController Hud => MainUIController.Instance;

    protected static GameControllerN Field => GameControllerN.Instance;

    protected static ProfileManager Profile => ProfileManager.Instance;

    /// <summary>What the label says, in the current language. A step without a text leaves the label alone.</summary>
    protected virtual string? Text => null;

    public virtual bool ValidateInput(Node touched) =>
        IsFreePlay || (TargetTag is not null && (touched.Tag == TargetTag || touched.Tag == TutorialTags.Settings));

    public virtual void Run() => UpdateTutorialText();

    public virtual void Update() { }

    public virtual void UpdateTutorialText()
    {
        if (Text is { } text)
            Hud.ShowTutorialLabel(text, withAnimation: true);
    }

    /// <summary>Whether this report completes the step.</summary>
    public bool UpdateStep(TutorialAction action) => action == TutorAction && OnUpdateStep();

    public void Stop()
    {
        Hud.HideTutorHand();
        OnStop();
    }

    protected virtual bool OnUpdateStep() => true;

    protected virtual void OnStop()
    {
        if (Text is not null)
            Hud.HideTutorialLabel();
    }
}
