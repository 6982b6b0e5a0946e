/*
 * Guards the JSON source generation by reflecting over three assemblies for static options fields
 * whose resolver is a generated context. One test runs per such field and walks the contracts from
 * the context's root types, looking for init properties whose initial value a missing key would
 * wipe out. The other checks that the settings records are all known to the context of
 * ContentJson. Fields are passed between the helpers by name, so a test case is a plain string.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tillaro.Game;
using Tillaro.Game.Core.Config;
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Tests.Engine.Storage;

/// <summary>The generated readers that the native build depends on, checked where they differ from reflection.</summary>
public sealed class JsonContractsTests
{
    private static readonly Assembly[] _assemblies =
        [typeof(App).Assembly, typeof(ISocialNetwork).Assembly, typeof(TillaroGame).Assembly];

    /// <summary>Every set of options in the code that reads or writes through a generated context.</summary>
    public static TheoryData<string> Readers =>
        [.. _assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(ReadersIn).Select(Name)];

    [Theory]
    [MemberData(nameof(Readers))]
    public void NoKeyLeftOutLosesTheInitialValueOfItsProperty(string reader)
    {
        var options = Options(reader);
        var lost = new List<string>();
        var seen = new HashSet<Type>();
        var waiting = new Queue<Type>(Roots(options.TypeInfoResolver!.GetType()));
        while (waiting.TryDequeue(out var type))
        {
            if (!seen.Add(type))
                continue;

            var contract = options.GetTypeInfo(type);
            // A contract leads on to its element type, its key type and the types of its
            // properties. Those that are null drop out, and a type declared outside the three
            // assemblies is not followed.
            Type?[] inner = [contract.ElementType, contract.KeyType, .. contract.Properties.Select(p => p.PropertyType)];
            foreach (var next in inner.OfType<Type>().Where(next => _assemblies.Contains(next.Assembly)))
                waiting.Enqueue(next);

            // The generated reader sets an init-only property with the object, and to the default of its type where
            // the key is left out.
            var setWithTheObject = contract.Properties
                .Where(property => property is { IsRequired: false, AssociatedParameter.IsMemberInitializer: true })
                .ToList();
            // An object is made only where there is something to compare, as not every type
            // reached here need have a public constructor.
            if (setWithTheObject.Count == 0)
                continue;

            // Shows the initial values. A property that starts at 5 differs from the default 0 and
            // is reported, because a file without its key would read as 0; one that starts at 0
            // loses nothing.
            var fresh = Create(type);
            lost.AddRange(setWithTheObject
                .Where(property => !Equals(property.Get!(fresh), DefaultOf(property.PropertyType)))
                .Select(property => $"{type.Name}.{property.Name}"));
        }

        // Without any type visited, the empty list below would prove nothing.
        Assert.NotEmpty(seen);
        Assert.Empty(lost);
    }

    [Fact]
    public void EveryRecordOfSettingsHasAReader()
    {
        // Finds types that derive directly from ConfigRecord of some type.
        var records = typeof(TillaroGame).Assembly.GetTypes()
            .Where(type => type.BaseType is { IsGenericType: true } parent
                && parent.GetGenericTypeDefinition() == typeof(ConfigRecord<>))
            .ToList();
        var options = Options(Name(ReadersIn(typeof(ContentJson)).Single()));

        Assert.NotEmpty(records);
        // GetTypeInfo throws for a type that the generated context does not know, which fails the
        // test with the type's name.
        Assert.All(records, record => Assert.NotNull(options.GetTypeInfo(record)));
    }

    /// <summary>
    /// The type of the field is tested first, so that a value is read, and a static initialiser
    /// run, only for fields that hold options.
    /// </summary>
    private static IEnumerable<FieldInfo> ReadersIn(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(field => field.FieldType == typeof(JsonSerializerOptions)
                && (field.GetValue(null) as JsonSerializerOptions)?.TypeInfoResolver is JsonSerializerContext);

    private static string Name(FieldInfo field) => $"{field.DeclaringType!.FullName}.{field.Name}";

    private static JsonSerializerOptions Options(string reader) =>
        (JsonSerializerOptions)_assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(ReadersIn)
            .Single(field => Name(field) == reader).GetValue(null)!;

    /// <summary>
    /// Reads the type from the attribute's constructor argument, since JsonSerializableAttribute
    /// has no property that gives it back.
    /// </summary>
    private static IEnumerable<Type> Roots(Type context) => context.GetCustomAttributesData()
        .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
        .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!);

    // Runs the constructor, and with it the initial values, with the defaults of its parameters.
    private static object Create(Type type)
    {
        // The shortest public constructor needs the fewest made-up arguments.
        var constructor = type.GetConstructors().MinBy(constructor => constructor.GetParameters().Length)!;
        var arguments = constructor.GetParameters()
            .Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : DefaultOf(parameter.ParameterType));
        return constructor.Invoke([.. arguments]);
    }

    /// <summary>
    /// Gives a boxed zero value for a value type, so Equals compares by value, and null for a
    /// reference type or a nullable one.
    /// </summary>
    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
