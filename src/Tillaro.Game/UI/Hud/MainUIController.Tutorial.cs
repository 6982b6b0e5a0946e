using Tillaro.Game.Core;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.UI;

public sealed partial class MainUIController
{
    /// <summary>The tip of the hand's finger is its position.</summary>
    public TutorialFinger TutorHand => _tutorFinger;

    public TutorialLabel TutorLabel => _tutorLabel;

    /// <param name="position">From the middle of <paramref name="parent"/>, which the hand follows, or else of the world.</param>
    /// <param name="moveAnimationName">Makes the hand travel there first, from the middle of the screen.</param>
    public void ShowTutorHand(Vector2 position, string animationName, Node? parent = null, string? moveAnimationName = null)
    {
        _tutorFinger.StopAllMovement();
        _tutorFinger.Active = true;
        if (string.IsNullOrEmpty(moveAnimationName))
        {
            _tutorFinger.Place(parent, position);
            _tutorFinger.PlayAnimation(animationName);
            return;
        }

        _tutorFinger.PlayAnimation(TutorialAnimations.FingerIdle);
        _tutorFinger.Place(null, Vector2.Zero);
        _tutorFinger.UpdateInfo(parent, animationName, position, TargetOf(moveAnimationName));
        _tutorFinger.PlayAnimation(moveAnimationName);
    }

    public void HideTutorHand() => _tutorFinger.Active = false;

    public bool IsHandVisible() => _tutorFinger.Active;

    public void ShowTutorialLabel(string text, bool withAnimation) => _tutorLabel.Show(text, withAnimation);

    public void HideTutorialLabel() => _tutorLabel.Active = false;

    private Vector2 TargetOf(string moveAnimationName) => moveAnimationName switch
    {
        TutorialAnimations.MoveToBanjoMan => _banjoOldmanButton.WorldPosition + _banjoOldmanButton.Collider.Offset,
        TutorialAnimations.MoveToCloud => _rainButton.WorldPosition,
        TutorialAnimations.MoveToRake => Helper.GetRectCenterWorldPos(_upgradeBtn),
        TutorialAnimations.MoveToShovel => Helper.GetRectCenterWorldPos(_upgradeMarketButton),
        _ => Vector2.Zero,
    };
}
