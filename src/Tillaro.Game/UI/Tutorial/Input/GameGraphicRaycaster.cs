namespace Tillaro.Game.UI.Tutorial;

/// <summary>Hits the controls that the tutorial lets the player touch. A refused one does not shield those behind it.</summary>
public sealed class GameGraphicRaycaster : GraphicRaycaster
{
    private bool _isBlocked;

    /// <summary>Skips a control that shows its back.</summary>
    public bool ignoreReversedGraphics { get; set; } = true;

    public BlockingObjects blockingObjects { get; set; }

    private bool CanBeBlocked => (blockingObjects & BlockingObjects.TwoD) != 0;

    public override void Raycast(Vector2 world, List<Node> hits)
    {
        _isBlocked = false;

        // The tree's order is the only depth there is, and a collider may lie anywhere in it.
        Visit(CanBeBlocked ? App.Stage.Root : Node, world, hits);
    }

    protected override bool IsHit(Node node, Vector2 world)
    {
        _isBlocked |= CanBeBlocked && Collides(node, world);
        return !_isBlocked
            && base.IsHit(node, world)
            && node.IsWithin(Node)
            && !(ignoreReversedGraphics && node.IsMirrored)
            && TutorialManager.Instance.ValidateInputRaycast(node);
    }
}
