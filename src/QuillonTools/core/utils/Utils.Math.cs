/*
 * Supplies the scalar arithmetic that other parts of the class build on, such as squaring for
 * distance tests and the finite and near-zero checks for vectors. The methods hold no state and
 * depend only on their arguments.
 */
namespace QuillonTools;

public static partial class Utils
{
    public static float Sqr(this float f) => f * f;

    /// <summary>
    /// The product starts from 1, which is therefore the result for an empty sequence.
    /// </summary>
    public static float Multiply(this IEnumerable<float> items) =>
        items.Aggregate(1f, (product, item) => product * item);

    public static float Sigmoid(float x) => 1 / (MathF.Exp(-x) + 1);

    /// <summary>
    /// Undoes Sigmoid for values between 0 and 1: 0.5 gives 0. The ends give minus and plus
    /// infinity, and values outside them give not-a-number.
    /// </summary>
    public static float SigmoidInverse(float s) => -MathF.Log(1 / s - 1);

    /// <summary>
    /// Computed in double and then rounded, so a negative power gives a whole number too: 2 to the
    /// -1 is 0.5, which rounds to 0.
    /// </summary>
    public static int Pow(int basE, int power) => RoundToInt(Math.Pow(basE, power));

    /// <summary>1 for a power of 0 or less.</summary>
    public static T PowerInt<T>(T v, int power)
        where T : IFloatingPoint<T>
    {
        var product = T.One;
        for (int i = 0; i < power; i++)
            product *= v;
        return product;
    }

    /// <summary>
    /// Floor goes down for negatives as well, so -0.25 gives 0.75 and not -0.25.
    /// </summary>
    public static float Frac(float v) => v - MathF.Floor(v);

    public static double Frac(double v) => v - Math.Floor(v);

    /// <summary>Halves go to the even integer.</summary>
    public static int RoundToInt(double val) => (int)Math.Round(val);

    public static bool Between(this int val, int min, int max, bool including = true) =>
        min < val && val < max || including && (val == min || val == max);

    public static bool InRange(this float v, float min, float max, bool including = true) =>
        including ? min <= v && v <= max : min < v && v < max;

    /// <summary>The maximum wins when it lies below the minimum.</summary>
    public static double Clamp(double val, double min, double max) => Math.Min(Math.Max(val, min), max);

    /// <summary>
    /// Lands exactly on the target once it is within reach, so it cannot overshoot: from 0 to 10 by
    /// 3 the values are 3, 6, 9, 10.
    /// </summary>
    public static double MoveTowards(double curr, double tgt, double maxDelta) =>
        maxDelta >= Math.Abs(curr - tgt) ? tgt
        : curr < tgt ? curr + maxDelta
        : curr - maxDelta;

    public static double Lerp(double from, double to, double t)
    {
        t = Clamp(t, 0, 1);
        return t * to + (1 - t) * from;
    }

    public static float ZeroIfSmaller(this float v, float eps) => MathF.Abs(v) < eps ? 0 : v;

    public static int Sign(int val) => Math.Sign(val);

    public static int Sign(bool val) => val ? 1 : -1;

    /// <summary>-1 for not-a-number.</summary>
    public static int Sign(float val) => val == 0 ? 0 : Sign(val > 0);

    public static bool IsSane(this float v) => float.IsFinite(v);

    public static bool IsSane(this double v) => double.IsFinite(v);
}
