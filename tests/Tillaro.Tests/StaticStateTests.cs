/*
 * Fails with the names of read-only static fields whose type is a growable generic collection,
 * since their contents would outlive a launch.
 */
using System.Collections;

namespace Tillaro.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void NoReadOnlyStaticCanCarryStateIntoTheNextLaunch()
    {
        // HashSet is matched by name because it does not implement the non-generic ICollection.
        var growable = StaticState.Fields()
            .Where(field => field is { IsInitOnly: true, FieldType.IsArray: false })
            .Where(field => typeof(ICollection).IsAssignableFrom(field.FieldType) || field.FieldType.Name == "HashSet`1")
            .Where(field => field.FieldType.Namespace == "System.Collections.Generic");

        Assert.Empty(growable.Select(field => $"{field.DeclaringType?.Name}.{field.Name}"));
    }
}
