using System.Globalization;
using System.Text.Json.Nodes;

namespace Tillaro.Game.Core;

/// <summary>
/// An amount of any size: a whole part and a count of hundredths with a sign of its own, so 5 with -30 is 4.70.
/// Comparisons see only the whole part. Methods change the amount for all who hold it; operators make a new one.
/// </summary>
public sealed partial class InfInt : IComparable, IComparable<InfInt>
{
    /// <summary>
    /// The longest whole part, in digits, that is read from a text. The names of the groups of three digits run out
    /// before 300 digits, and a month of play brings gold to some 40 digits (as `pace` shows), so no farm comes near.
    /// A longer text is damage, and each such amount would cost the farm seconds at every turn.
    /// </summary>
    public const int MostDigits = 1000;

    public static readonly InfInt Zero = new InfInt(0).Frozen();
    public static readonly InfInt One = new InfInt(1).Frozen();
    public static readonly InfInt OneHundred = new InfInt(100).Frozen();

    /// <summary>The gold of one crop from which seeds follow the steeper formula.</summary>
    public static readonly InfInt SeedsFormulaSeparator = new InfInt(10_000_000_000_000_000).Frozen();

    private BigInteger _value;
    private int _modulo;
    private bool _isFrozen;

    public InfInt() { }

    public InfInt(long value) => _value = value;

    /// <exception cref="FormatException">The text is not a whole number.</exception>
    public InfInt(string value) => _value = Parse(value);

    public InfInt(InfInt other) => Set(other);

    public InfInt(BigInteger value, int modulo) => Assign(value, modulo);

    public static bool operator ==(InfInt? a, InfInt? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(InfInt? a, InfInt? b) => !(a == b);

    public static bool operator >(InfInt a, InfInt b) => a._value > b._value;

    public static bool operator <(InfInt a, InfInt b) => a._value < b._value;

    public static bool operator >=(InfInt a, InfInt b) => a._value >= b._value;

    public static bool operator <=(InfInt a, InfInt b) => a._value <= b._value;

    /// <summary>Makes this amount a constant that can be shared: changing it in place is an error from now on.</summary>
    public InfInt Frozen()
    {
        _isFrozen = true;
        return this;
    }

    public void Set(int n) => Assign(n, 0);

    public void Set(InfInt v) => Assign(v._value, v._modulo);

    /// <exception cref="FormatException">The object is not a saved amount.</exception>
    public void Set(JsonObject json) => Assign(Parse(json.RequireString("value")), json.GetInt("modulo"));

    public JsonObject Serialize() => new() { ["value"] = ToFullString(), ["modulo"] = _modulo };

    /// <inheritdoc cref="Set(JsonObject)"/>
    public void Deserialize(JsonObject json) => Set(json);

    public int CompareTo(InfInt? other) => other is null ? 1 : Math.Sign(_value.CompareTo(other._value));

    public int CompareTo(object? obj) =>
        obj is null or InfInt ? CompareTo((InfInt?)obj) : throw new ArgumentException("Object is not InfInt");

    public override bool Equals(object? obj) => obj is InfInt other && _value == other._value;

    public override int GetHashCode() => _value.GetHashCode();

    private static BigInteger Parse(string text) =>
        text.Length <= MostDigits + 1
        && BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException(text.Length <= MostDigits + 1
                ? $"\"{text}\" is not a whole number"
                : $"an amount of {text.Length} characters is longer than the {MostDigits} digits that are read");

    /// <summary>Every change ends here. Whole hundreds of the hundredths are carried over.</summary>
    private InfInt Assign(BigInteger value, BigInteger hundredths)
    {
        if (_isFrozen)
            throw new InvalidOperationException($"The shared amount {ToFullString()} cannot be changed; change a copy.");

        var (carry, rest) = BigInteger.DivRem(hundredths, 100);
        if (!carry.IsZero)
            value += carry;

        if (value != _value)
            ForgetTexts();

        (_value, _modulo) = (value, (int)rest);
        return this;
    }
}
