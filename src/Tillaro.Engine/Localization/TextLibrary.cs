using System.Text.Json;

namespace Tillaro.Engine.Localization;

internal sealed class TextLibrary(ContentFolder content)
{
    public const string English = "English";

    /// <summary>Longer than any window could show. The longest text that ships has 137 characters.</summary>
    public const int LongestText = 2000;

    private const string Folder = "localization";

    // In bytes: every term at its longest, and over a hundred times the largest file that ships.
    private const int LargestFile = 4 << 20;

    private readonly Dictionary<string, Dictionary<string, string>> _tables = [];

    public IReadOnlyList<string> Languages => field ??= [English, .. content.Names(Folder, ".json").Except([English])];

    public string CurrentLanguage
    {
        get;
        set => field = Languages.Contains(value) ? value : field;
    } = English;

    /// <summary>
    /// How many values the game fills each term with; null while it has not said. Each language is read again, checked
    /// against it, when it is set.
    /// </summary>
    public Func<string, int>? ValuesOf
    {
        get;
        set
        {
            field = value;
            _tables.Clear();
        }
    }

    public string Get(string term, string language)
    {
        if (Table(language).TryGetValue(term, out var text) || Table(English).TryGetValue(term, out text))
            return text;

        Log.Exception(new ContentException(PathOf(English), $"there is no term \"{term}\""));
        return Table(English)[term] = term;
    }

    public bool Has(string term) => Table(English).ContainsKey(term);

    /// <summary>Reads every language now, so that a fault is found while the loading can still stop.</summary>
    public void ReadAll()
    {
        foreach (var language in Languages)
            Table(language);
    }

    private static string PathOf(string language) => $"{Folder}/{language}.json";

    private Dictionary<string, string> Table(string language)
    {
        if (_tables.TryGetValue(language, out var table))
            return table;

        var english = language == English ? null : Table(English);
        table = _tables[language] = [];
        try
        {
            using var document = JsonDocument.Parse(content.ReadText(PathOf(language), LargestFile));
            foreach (var term in document.RootElement.EnumerateObject())
            {
                var text = (term.Value.GetString() ?? "").Replace("\\n", "\n", StringComparison.Ordinal);
                if (english is null)
                    table[term.Name] = CheckedEnglish(term.Name, text);
                else if (english.TryGetValue(term.Name, out var inEnglish))
                    table[term.Name] = Translated(language, term.Name, text, inEnglish);
            }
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

    /// <summary>English is the game's own: a fault in it stops the loading.</summary>
    private string CheckedEnglish(string term, string text)
    {
        try
        {
            var values = ValuesOf?.Invoke(term) ?? int.MaxValue;
            if (PlaceholdersOf(text).FirstOrDefault(number => number >= values, -1) is >= 0 and var unfilled)
                throw new FormatException($"holds {{{unfilled}}}, and the game fills it with {Count(values)}");

            return text;
        }
        catch (FormatException exception)
        {
            throw new ContentException(PathOf(English), $"\"{term}\" {exception.Message}");
        }
    }

    /// <summary>A translation may hold only the placeholders of its English text, which stands in for a bad one.</summary>
    private static string Translated(string language, string term, string text, string inEnglish)
    {
        try
        {
            var allowed = Placeholders.In(inEnglish);
            if (PlaceholdersOf(text).FirstOrDefault(number => !allowed.Contains(number), -1) is >= 0 and var stray)
                throw new FormatException($"holds {{{stray}}}, which its English text does not");

            return text;
        }
        catch (FormatException exception)
        {
            Log.Warning($"{PathOf(language)}: \"{term}\" {exception.Message}; the English text stands in");
            return inEnglish;
        }
    }

    private static HashSet<int> PlaceholdersOf(string text) => text.Length <= LongestText
        ? Placeholders.In(text)
        : throw new FormatException($"is {text.Length} characters long, and a text may have {LongestText} at most");

    private static string Count(int values) => values switch
    {
        0 => "no value",
        1 => "1 value",
        _ => $"{values} values",
    };
}
