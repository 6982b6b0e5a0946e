using System.Globalization;

namespace Tillaro.Engine.Localization;

/// <summary>The texts that the player sees, by term, in the current language.</summary>
public static class Localizer
{
    /// <summary>English first, then the others by name.</summary>
    public static IReadOnlyList<string> Languages => App.Runtime.Texts.Languages;

    /// <summary>Setting a language that the game does not have changes nothing.</summary>
    public static string CurrentLanguage
    {
        get => App.Runtime.Texts.CurrentLanguage;
        set => App.Runtime.Texts.CurrentLanguage = value;
    }

    public static string Get(string term) => Get(term, CurrentLanguage);

    public static string Get(string term, string language) => App.Runtime.Texts.Get(term, language);

    /// <summary>Whether the English texts, which every language falls back on, hold the term.</summary>
    public static bool Has(string term) => App.Runtime.Texts.Has(term);

    /// <summary>
    /// Reads every language now and checks each text: English may hold {0} up to one fewer than the values that the game
    /// fills its term with, and is at fault otherwise; another language may hold only what its English text holds, and
    /// falls back on English for a term where it holds more. A text too long for any window is at fault in either.
    /// </summary>
    /// <param name="valuesOf">How many values the game fills a term with; 0 for a term that it shows as written.</param>
    public static void Check(Func<string, int> valuesOf)
    {
        App.Runtime.Texts.ValuesOf = valuesOf;
        App.Runtime.Texts.ReadAll();
    }

    public static string Format(string term, params ReadOnlySpan<object?> values)
    {
        if (App.Runtime.Texts.ValuesOf?.Invoke(term) is { } checkedFor && values.Length < checkedFor)
        {
            // Its texts may hold a placeholder that nothing fills.
            Log.Exception(new InvalidOperationException(
                $"\"{term}\" is filled with {values.Length} values, and its texts were checked for {checkedFor}"));
            return Get(term);
        }

        return string.Format(CultureInfo.InvariantCulture, Get(term), values);
    }

    /// <summary>The language whose "LanguageCode" term is this two-letter code, or else English.</summary>
    public static string LanguageFor(string code) =>
        Languages.FirstOrDefault(language => Get("LanguageCode", language) == code) ?? TextLibrary.English;
}
