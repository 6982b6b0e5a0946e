namespace Tillaro.Game.Core;

// The two parts are worked on separately: a product has no cross terms, and a division by a hundred leaves the old
// hundredths unscaled. Prices and saved amounts have grown by these rules, so they must stay as they are.
public sealed partial class InfInt
{
    public static InfInt operator +(InfInt a, InfInt b) => new(a._value + b._value, a._modulo + b._modulo);

    public static InfInt operator -(InfInt a, InfInt b) => new(a._value - b._value, a._modulo - b._modulo);

    public static InfInt operator *(InfInt a, InfInt b) => new(a._value * b._value, a._modulo * b._modulo);

    public static InfInt operator *(InfInt a, long n) => new InfInt(a).Scale(n);

    public static InfInt operator /(InfInt a, InfInt b) =>
        new(a._value / b._value, b._modulo == 0 ? a._modulo : a._modulo / b._modulo);

    public static InfInt operator -(InfInt a) => new(-a._value, -a._modulo);

    /// <summary>The root of each part; a negative part counts as 0.</summary>
    public static InfInt Sqrt(InfInt a) => new(WholeRoot(a._value), (int)Math.Round(Math.Sqrt(Math.Max(0, a._modulo))));

    public void Add(InfInt v) => Assign(_value + v._value, _modulo + v._modulo);

    public void SubStract(InfInt v) => Assign(_value - v._value, _modulo - v._modulo);

    public void Multiply(InfInt v) => Assign(_value * v._value, _modulo * v._modulo);

    public void Multiply(long n) => Scale(n);

    public void Divide(InfInt v) => Assign(_value / v._value, _modulo);

    /// <summary>Divides by a hundred; the two digits that fall off become hundredths.</summary>
    public void DivideToPercents()
    {
        if (_value.IsZero)
            return;

        var (hundreds, lastDigits) = BigInteger.DivRem(_value, 100);
        Assign(hundreds, (hundreds.IsZero ? lastDigits : BigInteger.Abs(lastDigits)) + _modulo);
    }

    /// <summary>Multiplies by a factor, such as 1.5, that is first cut to hundredths.</summary>
    public void MultiplyInPercents(float p) => Scale(new BigInteger(MathF.Floor(p * 100))).DivideToPercents();

    /// <summary>Takes so many percent of the amount.</summary>
    public void MultiplyInPercents(int p) => Scale(p).DivideToPercents();

    /// <inheritdoc cref="MultiplyInPercents(int)"/>
    public void MultiplyInPercents(InfInt p)
    {
        Multiply(p);
        DivideToPercents();
    }

    /// <summary>Newton's method, coming down from a power of two above the root.</summary>
    private static BigInteger WholeRoot(BigInteger square)
    {
        if (square.Sign <= 0)
            return BigInteger.Zero;

        var root = BigInteger.One << (int)((square.GetBitLength() + 1) / 2);
        while ((root + square / root) >> 1 is var next && next < root)
            root = next;

        return root;
    }

    private InfInt Scale(BigInteger factor) => Assign(_value * factor, _modulo * factor);
}
