/*
 * Each call sets something on the node and returns that same node as its own type T, so an Image
 * stays an Image down the chain.
 */
namespace Tillaro.Engine.Scenes;

/// <summary>Chained calls for composing scenes: <c>panel.Add(new Image(coin).At(0, 120).Sized(64))</c>.</summary>
public static class NodeLayout
{
    public static T At<T>(this T node, float x, float y)
        where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position)
        where T : Node
    {
        node.Position = position;
        return node;
    }

    public static T Sized<T>(this T node, float side)
        where T : Node => node.Sized(side, side);

    public static T Sized<T>(this T node, float width, float height)
        where T : Node
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    public static T Scaled<T>(this T node, float scale)
        where T : Node
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    /// <summary>
    /// Used before the node joins the stage, this keeps OnEnable from running, while Awake still
    /// runs on joining.
    /// </summary>
    public static T Inactive<T>(this T node)
        where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Node> children)
        where T : Node
    {
        // Add appends, so later arguments are drawn over earlier ones.
        foreach (var child in children)
            node.Add(child);

        return node;
    }
}
