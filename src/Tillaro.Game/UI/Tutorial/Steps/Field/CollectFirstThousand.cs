/*
 * Sets the goal of a thousand gold while the caption alternates between the goal and a hint. Run
 * shows the first label, and Update counts down its delay and moves to the next. If the step
 * begins in upgrade mode, Update also points the hand at the button that leaves it.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Farm;

namespace Tillaro.Game.UI.Tutorial.Steps;

/// <summary>The first goal that is left to the player. Its text takes turns with a hint.</summary>
public sealed class CollectFirstThousand() : TutorialStepBase(TutorialAction.CollectGoldGromSlot)
{
    public static readonly InfInt TargetAmount = new InfInt(1000).Frozen();

    private static readonly Vector2 _besideTheCaption = new(120, 0);

    private IntervalLabel[] _labels = MakeLabels();
    private int _currLabelIndex;
    private float _currDelay;
    private bool _isStillUpgrading;

    public override bool IsFreePlay => true;

    protected override string Text => _labels[_currLabelIndex].Text;

    public override void Run()
    {
        _currDelay = _labels[0].DelaySeconds;
        // Set to true only here, so entering upgrade mode again later in the step does not bring
        // the hand back.
        _isStillUpgrading = Field.GameMode == GameMode.Upgrade;
        Hud.ShowTutorialLabel(Text, withAnimation: true);
    }

    public override void Update()
    {
        if (_isStillUpgrading)
            PointTheWayBack();

        _currDelay -= App.DeltaTime;
        if (_currDelay > 0)
            return;

        // The remainder wraps the index from 1 back to 0: goal for 5 seconds, hint for 2, then the
        // goal again.
        _currLabelIndex = (_currLabelIndex + 1) % _labels.Length;
        _currDelay = _labels[_currLabelIndex].DelaySeconds;
        Hud.ShowTutorialLabel(Text, withAnimation: false);
    }

    public override void UpdateTutorialText()
    {
        // The labels hold finished strings, so they are built anew for the current language. Index
        // and delay stay, and the turn goes on where it was.
        _labels = MakeLabels();
        Hud.ShowTutorialLabel(Text, withAnimation: false);
    }

    protected override bool OnUpdateStep() => Profile.Gold >= TargetAmount;

    private static IntervalLabel[] MakeLabels() =>
    [
        new(Localizer.Format("Tutorial/CollectGold", TargetAmount.ToFullString()), 5),
        new(Localizer.Get("Tutorial/CollectGoldHint"), 2),
    ];

    /// <summary>The stage before leaves the upgrade mode on, and no gold can be collected in it.</summary>
    private void PointTheWayBack()
    {
        // When the mode has just ended, this same call still hides the hand, and Update makes no
        // further calls.
        _isStillUpgrading = Field.GameMode == GameMode.Upgrade;
        if (!_isStillUpgrading || WindowsController.Instance.FrontWindow is not null)
            Hud.HideTutorHand();
        else if (!Hud.IsHandVisible())
            Hud.ShowTutorHand(_besideTheCaption, TutorialAnimations.FingerClick, Hud.CloseModeButton);
    }

    private sealed record IntervalLabel(string Text, float DelaySeconds);
}
