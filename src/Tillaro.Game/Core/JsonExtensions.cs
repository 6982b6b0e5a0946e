using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tillaro.Game.Core;

/// <summary>
/// Typed reads of one key. A Get gives a default for a missing key and a Require throws for it; both throw
/// <see cref="FormatException"/> for a value of the wrong kind.
/// </summary>
public static class JsonExtensions
{
    private static readonly JsonSerializerOptions _plainText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int GetInt(this JsonObject obj, string key, int missing = 0) =>
        obj.ContainsKey(key) ? obj.RequireInt(key) : missing;

    public static float GetFloat(this JsonObject obj, string key) => obj[key] switch
    {
        null => 0,
        JsonValue value when float.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) =>
            number,
        _ => throw WrongKind(key, "a number"),
    };

    public static bool GetBool(this JsonObject obj, string key, bool missing = false) => obj[key]?.GetValueKind() switch
    {
        null when !obj.ContainsKey(key) => missing,
        null or JsonValueKind.False => false,
        JsonValueKind.True => true,
        _ => throw WrongKind(key, "true or false"),
    };

    public static string GetString(this JsonObject obj, string key) => obj[key] is null ? "" : obj.RequireString(key);

    public static int RequireInt(this JsonObject obj, string key) => Whole<int>(obj[key], key);

    public static long RequireLong(this JsonObject obj, string key) => Whole<long>(obj[key], key);

    /// <summary>
    /// The whole numbers of a list, each written as a number or as its digits in quotes. A missing key, or a value that
    /// is no list, gives none.
    /// </summary>
    public static int[] GetInts(this JsonObject obj, string key) => obj[key] is JsonArray list
        ? [.. list.Select((number, i) => Whole<int>(number, $"{key}[{i}]", JsonValueKind.String))]
        : [];

    /// <summary>A number that the type cannot hold is refused with the range that it can, never cut down to fit.</summary>
    /// <param name="orKind">Another kind of value whose text is taken for the digits.</param>
    private static T Whole<T>(JsonNode? value, string key, JsonValueKind orKind = JsonValueKind.Number)
        where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        value?.GetValueKind() is { } kind
        && (kind == JsonValueKind.Number || kind == orKind)
        && WholeNumbers.TryParse<T>(value.ToString(), out var number)
            ? number
            : throw new FormatException($"\"{key}\" {WholeNumbers.Complaint<T>()}");

    public static string RequireString(this JsonObject obj, string key) =>
        obj[key] is { } value && value.GetValueKind() == JsonValueKind.String ? value.ToString() : throw WrongKind(key, "a text");

    public static JsonObject RequireObject(this JsonObject obj, string key) =>
        obj[key] as JsonObject ?? throw WrongKind(key, "an object");

    public static JsonArray RequireArray(this JsonObject obj, string key) =>
        obj[key] as JsonArray ?? throw WrongKind(key, "an array");

    /// <summary>
    /// A list that the content fills with at most <paramref name="fill"/> entries. One more than twice as long is damage,
    /// and is not read: entry by entry, it would cost what its length does at every start.
    /// </summary>
    public static JsonArray RequireArray(this JsonObject obj, string key, int fill) =>
        obj.RequireArray(key) is var array && array.Count > 2 * Math.Max(fill, 1)
            ? throw new FormatException($"\"{key}\" holds {array.Count} entries, where the game fills {fill}")
            : array;

    /// <summary>An empty list when the key is missing.</summary>
    public static JsonArray GetArray(this JsonObject obj, string key, int fill) =>
        obj[key] is null ? [] : obj.RequireArray(key, fill);

    /// <summary>A time that is stored as Unix milliseconds.</summary>
    public static DateTime RequireTime(this JsonObject obj, string key) =>
        obj.RequireLong(key) is var ms
        && ms >= Helper.ToUnixTimeMs(DateTime.MinValue) && ms <= Helper.ToUnixTimeMs(DateTime.MaxValue)
            ? Helper.FromUnixTimeMs(ms)
            : throw WrongKind(key, "a time");

    /// <summary>Null when the key is missing.</summary>
    public static DateTime? GetTime(this JsonObject obj, string key) => obj.ContainsKey(key) ? obj.RequireTime(key) : null;

    /// <summary>Stores a time as Unix milliseconds, and nothing at all for no time.</summary>
    public static void SetTime(this JsonObject obj, string key, DateTime? time)
    {
        if (time is { } value)
            obj[key] = Helper.ToUnixTimeMs(value);
    }

    /// <summary>A new amount from its saved form.</summary>
    public static InfInt RequireAmount(this JsonObject obj, string key)
    {
        var amount = new InfInt();
        amount.Set(obj.RequireObject(key));
        return amount;
    }

    /// <summary>A member by its name in any case; a text that names none gives <paramref name="unknown"/>.</summary>
    public static T RequireEnum<T>(this JsonObject obj, string key, T unknown)
        where T : struct, Enum => obj.RequireKnownEnum<T>(key) ?? unknown;

    /// <summary>
    /// A member by its name in any case, or a number, as the readers of each enum expect; null for any other text.
    /// </summary>
    public static T? RequireKnownEnum<T>(this JsonObject obj, string key)
        where T : struct, Enum =>
        Enum.TryParse<T>(obj.RequireString(key), ignoreCase: true, out var member) ? member : null;

    /// <summary>The elements, each of which must be an object.</summary>
    public static IEnumerable<JsonObject> Objects(this JsonArray array) =>
        array.Select((element, i) => element as JsonObject ?? throw new FormatException($"entry {i + 1} must be an object"));

    public static T Expect<T>(this JsonNode? node)
        where T : JsonNode => node as T ?? throw new FormatException($"a {typeof(T).Name} was expected");

    /// <summary>Null when the text is not JSON, or holds a key twice.</summary>
    public static JsonNode? TryParse(string? text) => TryParse(text, out _);

    /// <inheritdoc cref="TryParse(string?)"/>
    /// <param name="error">The parser's own words for what is wrong, when something is.</param>
    public static JsonNode? TryParse(string? text, out string error)
    {
        try
        {
            error = "";
            return Parse(text ?? "");
        }
        catch (JsonException exception)
        {
            error = exception.Message;
            return null;
        }
    }

    /// <exception cref="JsonException">The text is not JSON, or holds a key twice.</exception>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var node = JsonNode.Parse(text);
            ReadThrough(node);
            return node;
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    /// <summary>Compact JSON, with nothing escaped that need not be.</summary>
    public static string ToText(this JsonNode node) => node.ToJsonString(_plainText);

    /// <summary>
    /// A doubled key or half a surrogate pair shows only when it is read, and must show now, not in some reader. The
    /// parser's own check for doubled keys would make the game depend on the system's OpenSSL.
    /// </summary>
    private static void ReadThrough(JsonNode? node)
    {
        if (node is JsonValue)
        {
            _ = node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : null;
            return;
        }

        foreach (var child in (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
            ReadThrough(child);
    }

    private static FormatException WrongKind(string key, string kind) => new($"\"{key}\" must be {kind}");
}
