namespace Tillaro.Engine.Input;

/// <summary>Finds what lies under the pointer among the nodes below its own.</summary>
public abstract class Raycaster : Component
{
    /// <summary>Of two raycasters that both hit, the one with the higher order gets the pointer.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Appends the hits, front first.</summary>
    public virtual void Raycast(Vector2 world, List<Node> hits) => Visit(Node, world, hits);

    protected abstract bool IsHit(Node node, Vector2 world);

    protected static bool Covers(Node node, Vector2 world) => node.ToLocal(world) is { } local && node.Bounds.Contains(local);

    protected static bool Collides(Node node, Vector2 world) =>
        node.Get<Collider2D>() is { IsRunning: true } collider && collider.Contains(world);

    protected override void OnEnable() => App.Input.Add(this);

    protected override void OnDisable() => App.Input.Remove(this);

    /// <summary>Asks <see cref="IsHit"/> about a node and all below it, front first.</summary>
    protected void Visit(Node node, Vector2 world, List<Node> hits)
    {
        var children = node.ClipsChildren && !Covers(node, world) ? [] : node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].Active)
                Visit(children[i], world, hits);
        }

        if (IsHit(node, world))
            hits.Add(node);
    }
}

/// <summary>Hits the layout rectangles of nodes that are raycast targets.</summary>
public class GraphicRaycaster : Raycaster
{
    protected override bool IsHit(Node node, Vector2 world) => node.RaycastTarget && Covers(node, world);
}

/// <summary>Hits the colliders of world objects.</summary>
public class Physics2DRaycaster : Raycaster
{
    protected override bool IsHit(Node node, Vector2 world) => Collides(node, world);
}
