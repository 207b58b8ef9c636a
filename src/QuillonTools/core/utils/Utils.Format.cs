using System.Globalization;

namespace QuillonTools;

// Numbers as the player sees them: a dot for decimals and no digit grouping, whatever the device's language.
public static partial class Utils
{
    public static readonly NumberFormatInfo useDot = NumberFormatInfo.InvariantInfo;

    /// <summary>For 10^3, 10^6 and so on up to 10^48.</summary>
    public static readonly IReadOnlyList<string> suffixes =
    [
        .. "K M B T aa ab ac ad ae af ag ai ak MTTT BTTT TTTT".Split(' '),
    ];

    const double SmallestWithSuffix = 10_000;

    /// <summary>From here on a double has no digits to show after the point, and soon none for the units.</summary>
    const double LargestExact = 1e16;

    /// <summary>At most four digits and a suffix, as in "12.34K". What no suffix covers reads like "1.234e51".</summary>
    public static string ToStringWithSuffixes(this double value)
    {
        if (!double.IsFinite(value))
            return value.ToString(CultureInfo.CurrentCulture);
        if (value < SmallestWithSuffix)
            return WholeAsFloat(value);

        var (thousands, extraDigits) = Math.DivRem((int)Math.Log10(value), 3);
        if (thousands > suffixes.Count)
            return WithExponent(value);

        // Unlike ToString, this takes a product that comes out as a half for a tie: 12345 reads "12.34K".
        double scale = Math.Pow(10, 3 - extraDigits);
        return InPlainDigits(Math.Round(value / Math.Pow(10, 3 * thousands) * scale) / scale) + suffixes[thousands - 1];
    }

    /// <summary>Rounds exact halves to even (2.675 lies just below one) and leaves out trailing zeros.</summary>
    public static string ToString(this double amount, int decimalPlaces)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(decimalPlaces);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(decimalPlaces, 15);
        if (Math.Abs(amount) >= LargestExact)
            return InPlainDigits(amount);

        double scale = Math.Pow(10, decimalPlaces);
        double scaled = amount * scale;
        // A product can round up or down onto a half; what the multiplication lost tells which side it came from.
        double lost = Math.FusedMultiplyAdd(amount, scale, -scaled);
        if (Frac(scaled) == 0.5)
            scaled += Math.Sign(lost) * 0.5;
        return InPlainDigits(Math.Round(scaled) / scale);
    }

    public static string ToString(this float amount, int decimalPlaces) => ToString((double)amount, decimalPlaces);

    public static string ToShownMoney(this double amount, bool dollarSign = true) =>
        "$".If(dollarSign) + amount.ToStringWithSuffixes();

    public static string ToShownMoney(this int amount, bool dollarSign = true) =>
        ToShownMoney((double)amount, dollarSign);

    public static string ToShownPercents(this float coef) => string.Create(useDot, $"{(int)(coef * 100)}%");

    public static string ToShownPercents(this double coef) => string.Create(useDot, $"{(int)(coef * 100)}%");

    /// <summary>
    /// Small and negative amounts read as the whole number nearest to them as a float, every digit written out:
    /// -1e12 reads "-999999995904". A debt too deep for a float keeps its exponent, as in "-1e308".
    /// </summary>
    static string WholeAsFloat(double value)
    {
        float single = (float)value;
        if (!float.IsFinite(single))
            return WithExponent(value);
        double whole = Math.Round((double)single, MidpointRounding.ToEven);
        return whole == 0 ? "0" : whole.ToString("F0", useDot);
    }

    static string InPlainDigits(double value) => value == 0 ? "0" : value.ToString("G15", useDot);

    static string WithExponent(double value) => value.ToString("0.###e0", useDot);
}
