/*
 * Runs the build function kept under a name anew for each object; registering the name again
 * replaces it.
 */
namespace Tillaro.Engine.Scenes;

/// <summary>Recipes for objects, by name.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<Node>> _recipes = [];

    public void Register(string name, Func<Node> build) => _recipes[name] = build;

    /// <summary>
    /// A recipe whose node is not a T fails with an InvalidCastException.
    /// </summary>
    public T Instantiate<T>(string name)
        where T : Node => _recipes.TryGetValue(name, out var build)
            ? (T)build()
            : throw new ContentException(name, "there is no such template");
}
