/*
 * Tests a world point against a shape in the node's own space; where ToLocal gives null, the point
 * counts as a miss.
 */
namespace Tillaro.Engine.Input;

/// <summary>The shape by which the pointer finds an object of the world.</summary>
public abstract class Collider2D : Component
{
    public Vector2 Offset { get; init; }

    public bool Contains(Vector2 world) => Node.ToLocal(world) is { } local && ContainsLocal(local - Offset);

    /// <summary>
    /// The point arrives with Offset already subtracted, so a shape is centred on zero.
    /// </summary>
    protected abstract bool ContainsLocal(Vector2 point);
}

public sealed class BoxCollider2D(Vector2 size) : Collider2D
{
    protected override bool ContainsLocal(Vector2 point) => Rect.Centered(Vector2.Zero, size).Contains(point);
}

public sealed class CircleCollider2D(float radius) : Collider2D
{
    protected override bool ContainsLocal(Vector2 point) => point.Length() <= radius;
}
