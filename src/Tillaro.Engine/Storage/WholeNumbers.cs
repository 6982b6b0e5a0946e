using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tillaro.Engine.Storage;

/// <summary>
/// Whole numbers read from a file. One that its type cannot hold, or one with a fraction, is refused with the range that
/// would do: cast down or cut, a designer's slip would load as some other number and nobody would know.
/// </summary>
public static class WholeNumbers
{
    /// <summary>Gives the options a reader for every whole-number type, which its nullable form uses too.</summary>
    public static JsonSerializerOptions WithWholeNumbers(this JsonSerializerOptions options)
    {
        JsonConverter[] readers =
        [
            new Reader<sbyte>(), new Reader<byte>(), new Reader<short>(), new Reader<ushort>(),
            new Reader<int>(), new Reader<uint>(), new Reader<long>(), new Reader<ulong>(),
        ];
        foreach (var reader in readers)
            options.Converters.Add(reader);

        return options;
    }

    /// <summary>What a value must be, range and all: "must be a whole number from 0 to 255".</summary>
    public static string Complaint<T>()
        where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        string.Create(CultureInfo.InvariantCulture, $"must be a whole number from {T.MinValue} to {T.MaxValue}");

    /// <summary>Digits with at most a leading minus, as JSON writes a whole number, in the range of the type.</summary>
    public static bool TryParse<T>(ReadOnlySpan<char> digits, [MaybeNullWhen(false)] out T value)
        where T : IBinaryInteger<T> =>
        T.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>A number that its type cannot hold. The reading adds the key, which the number does not know.</summary>
    internal sealed class NotWholeException(string complaint) : JsonException(complaint);

    private sealed class Reader<T> : JsonConverter<T>
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number
            && T.TryParse(reader.ValueSpan, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new NotWholeException(Complaint<T>());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(null, CultureInfo.InvariantCulture));
    }
}
