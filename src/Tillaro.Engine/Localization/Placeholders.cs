using System.Globalization;

namespace Tillaro.Engine.Localization;

/// <summary>
/// The {0}, {1}… of a text, which the game fills with values. A text holds no other brace: a term shown as written would
/// show a doubled one doubled.
/// </summary>
internal static class Placeholders
{
    /// <returns>The numbers of the placeholders, each once.</returns>
    /// <exception cref="FormatException">A brace opens or closes no placeholder; the message says which.</exception>
    public static HashSet<int> In(string text)
    {
        var numbers = new HashSet<int>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is not ('{' or '}'))
                continue;

            if (text[i] == '}')
                throw new FormatException("holds a \"}\" that closes nothing");

            var end = text.IndexOf('}', i);
            if (end < 0)
                throw new FormatException("holds a \"{\" that is never closed");

            var inside = text[(i + 1)..end];
            if (inside.Length > 3 || !int.TryParse(inside, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                throw new FormatException($"holds \"{{{inside[..Math.Min(inside.Length, 20)]}}}\", which is no placeholder");

            numbers.Add(number);
            i = end;
        }

        return numbers;
    }
}
