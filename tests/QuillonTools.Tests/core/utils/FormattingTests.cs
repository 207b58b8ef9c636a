/*
 * Checks the conversions between numbers and text: shortened money, durations in two styles,
 * percentages, rounding to a number of digits, and the reading of typed numbers. xUnit builds the
 * class anew for each test case, so the constructor puts the odd culture in place and Dispose puts
 * the usual one back. The expected texts use "." and "-" all the same, so a conversion that fell
 * back on the current culture would fail here.
 */
using System.Globalization;

namespace QuillonTools.Tests;

/// <summary>Runs under a culture whose decimal separator and minus sign are both unusual.</summary>
public sealed class FormattingTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the culture from before
    /// the swap.
    /// </summary>
    readonly CultureInfo usualCulture = CultureInfo.CurrentCulture;

    public FormattingTests() =>
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat =
            {
                NumberDecimalSeparator = ",",
                NumberGroupSeparator = ".",
                NegativeSign = "−",
            },
        };

    public void Dispose() => CultureInfo.CurrentCulture = usualCulture;

    /// <summary>
    /// Amounts below 10000 round to whole numbers, halves to even; larger ones keep four
    /// significant digits. The suffix is chosen before rounding, so 999999.5 gives "1000K", not
    /// "1M". Negative amounts keep their digits as far as float reaches, with float's precision:
    /// -1e12 shows as -999999995904. Beyond that range, as with -3.5e38, they take an exponent.
    /// </summary>
    [Theory]
    [InlineData(-0.4, "0")]
    [InlineData(0.5, "0")]
    [InlineData(1.5, "2")]
    [InlineData(2.5, "2")]
    [InlineData(9999.4, "9999")]
    [InlineData(9999.5, "10000")]
    [InlineData(10000, "10K")]
    [InlineData(10500, "10.5K")]
    [InlineData(12345, "12.34K")]
    [InlineData(99999, "100K")]
    [InlineData(123456, "123.5K")]
    [InlineData(999999.5, "1000K")]
    [InlineData(1234567, "1.235M")]
    [InlineData(2e9, "2B")]
    [InlineData(1.5e12, "1.5T")]
    [InlineData(7.77e15, "7.77aa")]
    [InlineData(1e36, "1ai")]
    [InlineData(1e48, "1TTTT")]
    [InlineData(9.99e50, "999TTTT")]
    [InlineData(1.234e51, "1.234e51")]
    [InlineData(double.MaxValue, "1.798e308")]
    [InlineData(float.MaxValue, "340.3ai")]
    [InlineData(3.7e22, "37ac")]
    [InlineData(double.Epsilon, "0")]
    [InlineData(-double.Epsilon, "0")]
    [InlineData(-12345.5, "-12346")]
    [InlineData(-5e6, "-5000000")]
    [InlineData(-2147483648.0, "-2147483648")]
    [InlineData(-2147483649.0, "-2147483648")]
    [InlineData(-5e9, "-5000000000")]
    [InlineData(-1e12, "-999999995904")]
    [InlineData(-1e16, "-10000000272564224")]
    [InlineData(-float.MaxValue, "-340282346638528859811704183484516925440")]
    [InlineData(-3.5e38, "-3.5e38")]
    [InlineData(-2e60, "-2e60")]
    [InlineData(-1e308, "-1e308")]
    [InlineData(-double.MaxValue, "-1.798e308")]
    public void NumbersOfEverySizeAreShortened(double value, string text)
    {
        Assert.Equal(text, value.ToShownMoney(dollarSign: false));
        // The dollar sign goes before the minus, as in "$-12346".
        Assert.Equal("$" + text, value.ToShownMoney());
    }

    /// <summary>
    /// A month counts 30 days and a year 365: 34214400 s is 396 days, or 365 + 30 + 1. Fractions of
    /// a second are dropped, and a negative duration carries its sign in each part. The short form
    /// keeps the zero units that the long one leaves out.
    /// </summary>
    [Theory]
    [InlineData(0, "0 s", "0:0")]
    [InlineData(0.99f, "0 s", "0:0")]
    [InlineData(59.9f, "59 s", "0:59")]
    [InlineData(61, "1 m 1 s", "1:1")]
    [InlineData(3600, "1 h", "1:0:0")]
    [InlineData(3601, "1 h", "1:0:1")]
    [InlineData(3660, "1 h 1 m", "1:1:0")]
    [InlineData(3661, "1 h 1 m 1 s", "1:1:1")]
    [InlineData(90061, "1 d 1 h", "1:1:1:1")]
    [InlineData(2592000, "1 m", "1:0:0:0:0")]
    [InlineData(2678400, "1 m 1 d", "1:1:0:0:0")]
    [InlineData(34214400, "1 y 1 m 1 d", "1:1:1:0:0:0")]
    [InlineData(-90, "-1 m -30 s", "-1:-30")]
    public void DurationsStartAtTheirLargestUnit(float seconds, string text, string shortText) =>
        Assert.Equal((text, shortText), (seconds.ToShownTime(), seconds.ToShownTimeShort()));

    [Fact]
    public void FractionsRoundAsTheirBinaryValueLies()
    {
        // Percentages drop their fraction: 0.29 * 100 is 28.999999999999996 in double, but rounds
        // to 29 in float.
        Assert.Equal(
            ["29%", "28%", "-1%"],
            [0.29f.ToShownPercents(), 0.29.ToShownPercents(), (-0.015f).ToShownPercents()]
        );
        // 2.675 is stored slightly below its written value, hence 2.67. A result that rounds to
        // zero loses its minus.
        Assert.Equal(
            ["2", "3", "2.67", "0"],
            [2.5.ToString(0), 3.0.ToString(2), 2.675.ToString(2), (-0.001).ToString(2)]
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => 1.0.ToString(16));
    }

    /// <summary>
    /// A lone comma is a decimal separator, never a group separator, so a text with both marks is
    /// refused. Null stands for a failed parse.
    /// </summary>
    [Theory]
    [InlineData("1,5", 1.5)]
    [InlineData("1.5", 1.5)]
    [InlineData(" -2e3 ", -2000.0)]
    [InlineData("1,234.5", null)]
    [InlineData("abc", null)]
    public void TypedNumbersTakeACommaOrADot(string typed, double? number) =>
        Assert.Equal(number, typed.TryParse(out double parsed) ? parsed : null);
}
