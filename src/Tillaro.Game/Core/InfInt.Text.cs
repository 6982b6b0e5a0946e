using System.Globalization;

namespace Tillaro.Game.Core;

// Counters ask for an amount's text far more often than the amount changes, so the texts are kept until it does.
public sealed partial class InfInt
{
    private const int FirstLetterGroup = 6;
    private const int FirstCapitalGroup = 32;

    private static readonly string[] _plainSuffixes = ["K", "Mln", "Bln", "Trl"];
    private static readonly string[] _suffixTerms = ["GoldString1", "GoldString2", "GoldString3", "GoldString4"];

    private string? _fullText;
    private string? _display;
    private string? _displaySuffix;

    private ReadOnlySpan<char> Digits => ToFullString().AsSpan(_value.Sign < 0 ? 1 : 0);

    private ReadOnlySpan<char> LeadingGroup => Digits[..((Digits.Length - 1) % 3 + 1)];

    /// <summary>The suffix for so many groups of three digits: none, four named ones, then aa to zz, then AAA onward.</summary>
    public static string GetStringModifier(int numberOfThousands, bool withLocalization) => numberOfThousands switch
    {
        <= 1 => "",
        < FirstLetterGroup when withLocalization => Localizer.Get(_suffixTerms[numberOfThousands - 2]),
        < FirstLetterGroup => _plainSuffixes[numberOfThousands - 2],
        < FirstCapitalGroup => DuplicateSymbol((char)('a' + numberOfThousands - FirstLetterGroup), 2),
        _ => DuplicateSymbol((char)('A' + numberOfThousands - FirstCapitalGroup), 3),
    };

    public static string DuplicateSymbol(char symbol, int numberOfTimes) => new(symbol, numberOfTimes);

    /// <summary>Every digit of the whole part.</summary>
    public string ToFullString() => _fullText ??= _value.ToString(CultureInfo.InvariantCulture);

    public string DebugToString() => string.Create(CultureInfo.InvariantCulture, $"{ToFullString()}.{_modulo}");

    /// <summary>What the player reads: "999", "1 K", "12,3 M".</summary>
    public override string ToString()
    {
        var groups = GetStringModifierCode();
        if (groups == 0)
            return ToFullString();

        // Only the named suffixes follow the language.
        if (_display is not null && (groups >= FirstLetterGroup || _displaySuffix == GetStringMod()))
            return _display;

        _displaySuffix = GetStringMod();
        var head = LeadingGroup;
        var sign = _value.Sign < 0 ? "-" : "";
        var tenth = Digits[head.Length];
        return _display = tenth == '0' ? $"{sign}{head} {_displaySuffix}" : $"{sign}{head},{tenth} {_displaySuffix}";
    }

    /// <summary>The number of groups of three digits, but 0 below a thousand.</summary>
    public int GetStringModifierCode() => Digits.Length < 4 ? 0 : (Digits.Length + 2) / 3;

    public string GetStringMod() => GetStringModifier(GetStringModifierCode(), withLocalization: true);

    public string GetEventString() => GetStringModifier(GetStringModifierCode(), withLocalization: false);

    /// <summary>From 0 to 1, how far the amount has come towards having that many groups.</summary>
    public float GetProcentOfModifier(int modifier) => (modifier - GetStringModifierCode()) switch
    {
        <= 0 => 1,
        1 => int.Parse(LeadingGroup, CultureInfo.InvariantCulture) / 1000f,
        _ => 0,
    };

    private void ForgetTexts() => (_fullText, _display) = (null, null);
}
