using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tillaro.Engine.Storage;

/// <summary>Small settings by key, kept in one file.</summary>
public sealed class Preferences(FileStore files, IClock clock)
{
    public const string FileName = "preferences.json";

    private readonly OwnFile _file = new(FileName, files, clock);

    private JsonObject Values => field ??= Load();

    public bool Has(string key) => GetString(key) is not null;

    /// <summary>Null when the key is missing; a key that holds no text is damage, and counts as missing.</summary>
    public string? GetString(string key) => Values[key] switch
    {
        null => null,
        JsonValue value when value.GetValueKind() is JsonValueKind.String or JsonValueKind.Number => value.ToString(),
        _ => Damaged(key),
    };

    /// <summary>
    /// Null when the key is missing; one that holds no such number within the bounds is damage, and counts as missing.
    /// </summary>
    public T? GetNumber<T>(string key, T least, T most)
        where T : struct, INumber<T>
    {
        if (GetString(key) is not { } text)
            return null;

        if (T.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most)
            return number;

        Damaged(key);
        return null;
    }

    public void SetString(string key, string value)
    {
        Values[key] = value;
        files.Write(FileName, Values.ToJsonString());
    }

    public void SetNumber<T>(string key, T value)
        where T : struct, INumber<T> => SetString(key, value.ToString(null, CultureInfo.InvariantCulture));

    private JsonObject Load()
    {
        using var reading = _file.BeginReading();
        try
        {
            if (_file.ReadText() is not { } text)
                return [];

            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            if (JsonNode.Parse(text, null, options) is JsonObject values)
                return values;

            _file.MoveAside("it holds no object");
        }
        catch (JsonException exception)
        {
            _file.MoveAside(exception.Message);
        }
        catch (IOException exception)
        {
            _file.KeepCopy(exception.Message);
        }

        return [];
    }

    /// <summary>The value is dropped, so that the file is kept once and the default stands from now on.</summary>
    private string? Damaged(string key)
    {
        _file.KeepCopy($"\"{key}\" holds {OwnFile.Excerpt(Values[key]?.ToJsonString() ?? "")}");
        Values.Remove(key);
        return null;
    }
}
