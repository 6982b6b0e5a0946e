/*
 * Walks the object graph depth first from the fields of StaticState and records how many handlers
 * each delegate holds. Visit calls itself for collection items and instance fields, sharing one
 * result and one set of visited objects. Two counts can be compared by path to see which event
 * gained handlers.
 */
using System.Collections;
using System.Reflection;

namespace Tillaro.Harness;

/// <summary>
/// The handlers that the game's events hold, each event named by the path to it: a static event, or an event of an
/// object that the statics reach through fields and collections.
/// </summary>
public static class Subscriptions
{
    private const int DeepestPath = 8;

    public static Dictionary<string, int> Count()
    {
        var counts = new Dictionary<string, int>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var field in StaticState.Fields())
            Visit($"{field.DeclaringType?.Name}.{field.Name}", field.GetValue(null), 0);

        return counts;

        void Visit(string path, object? value, int depth)
        {
            // Marking an object before going into it ends cycles. An object reachable by two paths
            // is reported only under the first one walked.
            if (value is null || depth > DeepestPath || !seen.Add(value))
                return;

            if (value is Delegate handlers)
            {
                counts[path] = handlers.GetInvocationList().Length;
                return;
            }

            if (value is IDictionary dictionary)
                value = dictionary.Values;

            if (value is ICollection items)
            {
                var index = 0;
                // Nodes go by name, and the index advances only for other items: a node "Bar"
                // followed by two plain items gives [Bar], [0] and [1].
                foreach (var item in items)
                    Visit($"{path}[{(item as Node)?.Name ?? $"{index++}"}]", IsGames(item) ? item : null, depth + 1);

                return;
            }

            if (!IsGames(value))
                return;

            // Reflection leaves out a base class's private fields when asked for the derived type,
            // so each level is read separately.
            for (var type = value.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    Visit($"{path}.{field.Name}", field.GetValue(value), depth + 1);
            }
        }
    }

    private static bool IsGames(object? value) =>
        value is ICollection or Delegate || value?.GetType().Namespace?.StartsWith("Tillaro", StringComparison.Ordinal) == true;
}
