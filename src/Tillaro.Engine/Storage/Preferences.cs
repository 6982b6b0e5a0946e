using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tillaro.Engine.Storage;

/// <summary>Small settings by key, kept in one file.</summary>
public sealed class Preferences(FileStore files)
{
    public const string FileName = "preferences.json";

    private JsonObject Values => field ??= Load();

    public bool Has(string key) => GetString(key) is not null;

    public string? GetString(string key) => Values[key] is JsonValue value ? value.ToString() : null;

    /// <summary>Null when the key is missing or holds no such number.</summary>
    public T? GetNumber<T>(string key)
        where T : struct, INumber<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : null;

    public void SetString(string key, string value)
    {
        Values[key] = value;
        files.Write(FileName, Values.ToJsonString());
    }

    public void SetNumber<T>(string key, T value)
        where T : struct, INumber<T> => SetString(key, value.ToString(null, CultureInfo.InvariantCulture));

    private JsonObject Load()
    {
        try
        {
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return files.ReadText(FileName) is { } text ? JsonNode.Parse(text, null, options) as JsonObject ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            Log.Error($"Cannot read {FileName}: {exception.Message}");
            return [];
        }
    }
}
