namespace Tillaro.Game.UI.Tutorial;

/// <summary>Hits the colliders of the farm that the tutorial lets the player touch.</summary>
public sealed class GamePhysics2DRaycaster : Physics2DRaycaster
{
    protected override bool IsHit(Node node, Vector2 world) =>
        base.IsHit(node, world) && TutorialManager.Instance.ValidateInputRaycast(node);
}
