using System.Text.Json;

namespace Tillaro.Engine.Localization;

internal sealed class TextLibrary(ContentFolder content)
{
    public const string English = "English";

    private const string Folder = "localization";

    private readonly Dictionary<string, Dictionary<string, string>> _tables = [];

    public IReadOnlyList<string> Languages => field ??= [English, .. content.Names(Folder, ".json").Except([English])];

    public string CurrentLanguage
    {
        get;
        set => field = Languages.Contains(value) ? value : field;
    } = English;

    public string Get(string term, string language)
    {
        if (Table(language).TryGetValue(term, out var text) || Table(English).TryGetValue(term, out text))
            return text;

        Log.Exception(new ContentException(PathOf(English), $"there is no term \"{term}\""));
        return Table(English)[term] = term;
    }

    private static string PathOf(string language) => $"{Folder}/{language}.json";

    private Dictionary<string, string> Table(string language)
    {
        if (_tables.TryGetValue(language, out var table))
            return table;

        table = _tables[language] = [];
        try
        {
            using var document = JsonDocument.Parse(content.ReadText(PathOf(language)));
            foreach (var term in document.RootElement.EnumerateObject())
                table[term.Name] = (term.Value.GetString() ?? "").Replace("\\n", "\n", StringComparison.Ordinal);
        }
        catch (ContentException exception)
        {
            Log.Exception(exception);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Exception(new ContentException(PathOf(language), exception.Message));
        }

        return table;
    }
}
