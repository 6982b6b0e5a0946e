/*
 * TutorialFinger.PlayAnimation turns the names that begin with "To" into moves of the hand and
 * plays the others as clips on its animator.
 */
namespace Tillaro.Game.UI.Tutorial;

/// <summary>What the hand can be told to do.</summary>
public static class TutorialAnimations
{
    public const string FingerClick = "Click";
    public const string FingerSlash = "Slash";
    public const string FingerIdle = "Idle";
    public const string MoveToCloud = "ToCloud";
    public const string MoveToBanjoMan = "ToBanjo";
    public const string MoveToShovel = "ToShovel";
    public const string MoveToRake = "ToRake";
}
