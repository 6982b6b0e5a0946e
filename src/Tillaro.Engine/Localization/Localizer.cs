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

    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <summary>The language whose "LanguageCode" term is this two-letter code, or else English.</summary>
    public static string LanguageFor(string code) =>
        Languages.FirstOrDefault(language => Get("LanguageCode", language) == code) ?? TextLibrary.English;
}
