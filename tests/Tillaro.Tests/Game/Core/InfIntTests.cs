/*
 * Pins down the arithmetic, text, comparison and saved form of InfInt, an amount of any size with
 * a separate count of hundredths. DebugToString shows both parts, while ToString gives the short
 * text for players. The class boots an engine first, because that text comes from the
 * localization. Several operations change the amount in place, which is why the helper Changed
 * wraps them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using CsCheck;
using Tillaro.Game.Core;

namespace Tillaro.Tests.Game.Core;

public sealed class InfIntTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public InfIntTests() => _engine.Boot();

    /// <summary>
    /// The sums are functions because xUnit reads this table apart from the test instance, and they
    /// should run only once the engine is up. Add and SubStract are also called with the amount
    /// itself as argument, which must not spoil the operand halfway.
    /// </summary>
    public static TheoryData<string, Func<InfInt>> Sums => new()
    {
        { "3.10", () => Amount(1, 50) + Amount(1, 60) },
        { "-1.-10", () => Amount(1, 50) - Amount(2, 60) },
        { "100.-50", () => Amount(200) + -Amount(100, 50) },
        { "7.50", () => Amount(2, 50) * 3 },
        { "-7.-50", () => Amount(2, 50) * -3 },
        { "2126008810.53", () => Amount(0, 99) * int.MaxValue },
        { "8.0", () => Amount(2, 10) * Amount(3, 20) },
        { "3.4", () => Amount(7, 9) / Amount(2, 2) },
        { "3.9", () => Amount(7, 9) / Amount(2) },
        { "3.9", () => Changed(Amount(7, 9), a => a.Divide(Amount(2, 2))) },
        { "15.75", () => Changed(Amount(10, 50), a => a.MultiplyInPercents(150)) },
        { "15.75", () => Changed(Amount(10, 50), a => a.MultiplyInPercents(1.5f)) },
        { "15.0", () => Changed(Amount(10, 50), a => a.MultiplyInPercents(Amount(150))) },
        { "104.0", () => Changed(Amount(100), a => a.MultiplyInPercents(1.05f)) },
        { "124.12", () => Changed(Amount(12345, 67), a => a.DivideToPercents()) },
        { "0.67", () => Changed(Amount(0, 67), a => a.DivideToPercents()) },
        { "0.-42", () => Changed(Amount(-42), a => a.DivideToPercents()) },
        { "11.20", () => Changed(Amount(5, 60), a => a.Add(a)) },
        { "0.0", () => Changed(Amount(5, 60), a => a.SubStract(a)) },
        { "9.7", () => InfInt.Sqrt(Amount(99, 50)) },
        { "10.0", () => InfInt.Sqrt(Amount(100, -50)) },
    };

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// For 2.10 * 3.20, 2 * 3 is 6 and 10 * 20 is 200 hundredths, which carry over as 2, so the
    /// result is 8.0 and not 6.72. The parts may differ in sign: 200 minus 100.50 is kept as
    /// 100.-50. The / operator divides hundredths by hundredths, 9 / 2 = 4, but leaves them alone
    /// when the divisor has none, and Divide leaves them alone in any case shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sums))]
    public void TheTwoPartsAreWorkedOnSeparately(string expected, Func<InfInt> sum) =>
        Assert.Equal(expected, sum().DebugToString());

    /// <summary>
    /// The text is cut and not rounded: 1299 gives 1,2 K, and 1034 gives 1 K because a zero tenth
    /// is left out. Doubled letters run from aa at 10^15 to zz at 10^90, and AAA follows at 10^93.
    /// </summary>
    [Theory]
    [InlineData("999", 0, "999")]
    [InlineData("1000", 0, "1 K")]
    [InlineData("1034", 0, "1 K")]
    [InlineData("1299", 0, "1,2 K")]
    [InlineData("123456", 0, "123,4 K")]
    [InlineData("12", 6, "12 M")]
    [InlineData("9999", 11, "999,9 T")]
    [InlineData("1", 15, "1 aa")]
    [InlineData("1", 92, "100 zz")]
    [InlineData("12", 92, "1,2 AAA")]
    [InlineData("-100", 0, "-100")]
    [InlineData("-123456", 0, "-123,4 K")]
    public void ShowsTheLeadingGroupAndASuffix(string digits, int zeros, string expected) =>
        Assert.Equal(expected, new InfInt(digits + new string('0', zeros)).ToString());

    [Fact]
    public void TheTextFollowsTheAmountAndTheLanguage()
    {
        using var content = new ShippedContent();
        File.WriteAllText(content.PathOf("localization/Pirate.json"), """{ "GoldString2": "chests" }""");
        _engine.Content = content.Folder;
        // The constructor has already booted with other content, so a new boot is needed to load
        // the added language.
        _engine.Boot();

        var amount = Amount(5000);
        // Asking for the text before each change would bring out a remembered text that is not
        // renewed.
        Assert.Equal("5 K", amount.ToString());
        amount.Multiply(1000);
        Assert.Equal("5 M", amount.ToString());
        Localizer.CurrentLanguage = "Pirate";
        Assert.Equal(("5 chests", "Mln"), (amount.ToString(), amount.GetEventString()));
    }

    /// <summary>
    /// The goal is 1000^(grade - 1), the share stops at 1 and is cut to thousandths. For 2500 and
    /// grade 3 that is 2500 / 1000000 = 0.0025, shown as 0.002.
    /// </summary>
    [Theory]
    [InlineData(250_000, 2, 1f)]
    [InlineData(250_000, 3, 0.25f)]
    [InlineData(2_500, 3, 0.002f)]
    [InlineData(250_000, 4, 0f)]
    public void MeasuresTheWayToTheNextGrade(long value, int grade, float share) =>
        Assert.Equal(share, Amount(value).GetProcentOfModifier(grade));

    [Fact]
    public void ComparisonsIgnoreHundredths()
    {
        var (more, less) = (Amount(5, 99), Amount(5));
        Assert.True(more == less && more <= less && less >= more && !(more > less) && !(less < more) && more != null);
        // The amounts compared are 5, 4, 6 and null, and null sorts below any amount.
        Assert.Equal([0, 1, -1, 1], new object?[] { less, Amount(4), Amount(6), null }.Select(more.CompareTo));
        Assert.Throws<ArgumentException>(() => more.CompareTo((object)5));
    }

    [Fact]
    public void ComparingAndShowingAnUnchangedAmountAllocateNothing()
    {
        var (gold, price) = (Amount(123_456_789_012), new InfInt("98765432109876543210"));
        bool Look() => gold < price && gold != price && gold.ToString() != price.ToString() && gold.GetStringModifierCode() > 0;
        // The first look may allocate, for instance to build the texts, so it has to happen before
        // the measuring starts.
        Look();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = Look();
        Assert.Equal((0, true), (GC.GetAllocatedBytesForCurrentThread() - before, result));
    }

    [Fact]
    public void ASharedConstantCannotBeChangedButItsCopyCan()
    {
        // Zero and One are shared, so a change to either would reach all code that uses them.
        Assert.Throws<InvalidOperationException>(() => InfInt.Zero.Add(InfInt.One));
        Assert.Equal("2.0", Changed(new InfInt(InfInt.One), a => a.Multiply(2)).DebugToString());
        Assert.Equal(("0", "1"), (InfInt.Zero.ToString(), InfInt.One.ToString()));
    }

    [Fact]
    public void TheRootIsRoundedDownAtAnySize() => Gen.Byte.Array[1, 60].Sample(bytes =>
    {
        // Adding 1 keeps the root above zero, so root * root - 1 is never negative. With a root of
        // 10, 100 must give 10 and 99 must give 9.
        var root = new BigInteger(bytes, isUnsigned: true) + 1;
        Assert.Equal(new InfInt(root, 0), InfInt.Sqrt(new InfInt(root * root, 0)));
        Assert.Equal(new InfInt(root - 1, 0), InfInt.Sqrt(new InfInt(root * root - 1, 0)));
    });

    [Fact]
    public void IsSavedAsTextAndHundredthsWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Under this culture a number formatted without a fixed culture would begin with "~" in
        // place of the minus sign.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        try
        {
            Assert.Equal("""{"value":"-1234","modulo":5}""", Amount(-1234, 5).Serialize().ToText());
            // A missing "modulo" is read as 0, while a missing "value" is refused in the test
            // below.
            Assert.Equal("-7.0", Read("""{"value":"-7"}""").DebugToString());
        }
        finally
        {
            // Restored even after a failed assert, as other tests may run on the same thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("""{"value":7}""")]
    [InlineData("""{"value":"1e3"}""")]
    [InlineData("""{"modulo":5}""")]
    public void RefusesAnythingElseAsASavedAmount(string json) => Assert.Throws<FormatException>(() => Read(json));

    private static InfInt Amount(long value, int hundredths = 0) => new(value, hundredths);

    private static InfInt Read(string json) => Changed(new InfInt(), amount => amount.Set(JsonNode.Parse(json)!.AsObject()));

    /// <summary>
    /// Returns the same instance that it has changed, so that in-place methods fit into an
    /// expression.
    /// </summary>
    private static InfInt Changed(InfInt amount, Action<InfInt> change)
    {
        change(amount);
        return amount;
    }
}
