using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Tillaro.Engine.Storage;

/// <summary>
/// Reads a file of the content into a record by its type. A fault is told by the key where it lies: a whole number that
/// its type cannot hold, and an enum that names none of its members. The readers take any number that an enum's type
/// holds, and one that names no member would be played as some state that the game never meant.
/// </summary>
public static partial class ContentRecords
{
    /// <exception cref="FormatException">The text holds no such record; the message says why, and where.</exception>
    public static T? Read<T>(string text, JsonSerializerOptions options)
    {
        var info = options.TypeInfo<T>();
        try
        {
            var record = JsonSerializer.Deserialize(text, info);
            RequireMembers(record, info, "");
            return record;
        }
        catch (JsonException exception)
        {
            throw new FormatException(Reason(exception, info), exception);
        }
    }

    /// <summary>Why a reading failed. The number that refused itself learns its key only from the exception.</summary>
    private static string Reason(JsonException exception, JsonTypeInfo root) => exception switch
    {
        { Path: { } path } when exception is WholeNumbers.NotWholeException => $"\"{KeyOf(path)}\" {exception.Message}",
        { Path: { } path } when TypeAt(root, path) is { IsEnum: true } type => MustBeAMember(KeyOf(path), type),
        _ => exception.Message,
    };

    private static void RequireMembers(object? value, JsonTypeInfo info, string key)
    {
        if (value is Enum member)
        {
            if (!Enum.IsDefined(member.GetType(), member))
                throw new JsonException(MustBeAMember(key, member.GetType()));

            return;
        }

        if (info.Kind == JsonTypeInfoKind.Object && value is not null)
        {
            // Only what the file gives: a getter that is no key of the file may work something out on first use.
            foreach (var property in info.Properties.Where(IsRead))
            {
                if (property.Get is { } get)
                    RequireMembers(get(value), info.Options.GetTypeInfo(property.PropertyType), Join(key, property.Name));
            }
        }
        else if (info is { Kind: JsonTypeInfoKind.Dictionary, ElementType: { } values } && value is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
                RequireMembers(entry.Value, info.Options.GetTypeInfo(values), Join(key, $"{entry.Key}"));
        }
        else if (info is { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } elements } && value is IEnumerable items)
        {
            foreach (var (index, item) in items.Cast<object?>().Index())
                RequireMembers(item, info.Options.GetTypeInfo(elements), $"{key}[{index}]");
        }
    }

    private static bool IsRead(JsonPropertyInfo property) => property.Set is not null || property.AssociatedParameter is not null;

    /// <summary>The type that a path of the reader leads to, as "$.tracks[0].instrument" does; null past its end.</summary>
    private static Type? TypeAt(JsonTypeInfo root, string path)
    {
        var info = root;
        foreach (Match step in PathStep().Matches(path))
        {
            var type = step.Groups["index"].Success
                ? info.ElementType
                : info.Properties.FirstOrDefault(property => property.Name == step.Groups["name"].Value)?.PropertyType;
            if (type is null)
                return null;

            info = info.Options.GetTypeInfo(Nullable.GetUnderlyingType(type) ?? type);
        }

        return info.Type;
    }

    private static string MustBeAMember(string key, Type type) =>
        $"\"{key}\" must be one of {string.Join(", ", Enum.GetNames(type))}";

    private static string KeyOf(string path) => path.TrimStart('$').TrimStart('.');

    private static string Join(string key, string name) => key.Length == 0 ? name : $"{key}.{name}";

    [GeneratedRegex(@"\.(?<name>\w+)|\['(?<name>[^']*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex PathStep();
}
