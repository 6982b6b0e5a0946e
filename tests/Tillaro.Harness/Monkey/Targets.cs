/*
 * Walks a tree of nodes for those that handle clicks, and asks the game's own hit test whether a
 * touch would reach a given node.
 */
namespace Tillaro.Harness;

/// <summary>Finds what a player could touch.</summary>
internal static class Targets
{
    public static List<Node> Within(Node root)
    {
        var found = new List<Node>();
        Collect(root, found);
        return found;
    }

    /// <summary>Null when something else would get the touch, or nothing would.</summary>
    public static Vector2? PointOn(Node target)
    {
        var point = target.ToWorld(target.Get<Collider2D>()?.Offset ?? Vector2.Zero);
        // A hit on something inside the target counts as a hit on the target.
        return target.ActiveInHierarchy && App.Input.HitTest(point)?.IsWithin(target) == true ? point : null;
    }

    public static string Describe(Node target) =>
        target.FindAll<Label>().Find(label => label.ActiveInHierarchy) is { } label
            ? $"{target.Name} \"{label.Text}\""
            : $"{target.Name} at {target.WorldPosition:0}";

    private static void Collect(Node node, List<Node> found)
    {
        // An inactive node cuts off its whole branch, so active children below it are not listed.
        if (!node.Active)
            return;

        if (node.Get<IClickHandler>() is not null)
            found.Add(node);

        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }
}
