namespace Tillaro.Game.UI.Tutorial;

/// <summary>
/// Hits the controls that the tutorial lets the player touch. A refused one does not shield those behind it, and
/// since the interface lies over the whole world, no collider ever blocks one.
/// </summary>
public sealed class GameGraphicRaycaster : GraphicRaycaster
{
    protected override bool IsHit(Node node, Vector2 world) =>
        base.IsHit(node, world) && TutorialManager.Instance.ValidateInputRaycast(node);
}
