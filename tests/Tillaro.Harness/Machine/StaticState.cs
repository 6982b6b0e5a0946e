/*
 * Finds the game's static fields by reflection and resets the writable ones. The list is built
 * once, when the class is first used, and Clear walks it at each call. Subscriptions starts its
 * search from the same Fields, read-only ones included.
 */
using System.Reflection;
using Tillaro.Game;

namespace Tillaro.Harness;

/// <summary>Makes the game's assemblies forget everything, as if the process had ended.</summary>
public static class StaticState
{
    private static readonly FieldInfo[] _mutable = [.. Fields().Where(field => !field.IsInitOnly)];

    /// <summary>Every static field of the game, those of generic base classes included.</summary>
    public static IEnumerable<FieldInfo> Fields() =>
        new[] { typeof(App).Assembly, Assembly.Load("Tillaro.Services"), typeof(TillaroGame).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .Where(type => type.Namespace?.StartsWith("Tillaro", StringComparison.Ordinal) == true)
            .Distinct()
            .SelectMany(type => type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral);

    public static void Clear()
    {
        // Null sets a value-type field to its default, such as 0 or false. Static initialisers do
        // not run again, so a field with an initial value stays empty until code assigns it.
        foreach (var field in _mutable)
            field.SetValue(null, null);
    }

    /// <summary>
    /// GetTypes lists a generic base only in its open form, while each closed form has its own
    /// statics; walking up from the derived types finds those.
    /// </summary>
    private static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? [type, .. WithBases(parent)] : [type];
}
