/*
 * Prints figures against their limits and remembers whether one missed, which Program turns into
 * exit code 1.
 */
namespace Tobrin.Benchmarks;

/// <summary>Prints each figure on a line with its target and the verdict.</summary>
static class Report
{
    public static bool hasMiss { get; private set; }

    public static void AtMost(string what, double figure, double limit, string unit, string note = "") =>
        Line(what, Amount(figure, unit), $"<= {limit} {unit}", figure <= limit, note);

    public static void Under(string what, double figure, double limit, string unit, string note = "") =>
        Line(what, Amount(figure, unit), $"< {limit} {unit}", figure < limit, note);

    public static void Line(string what, string figure, string target, bool isMet, string note = "")
    {
        // Once set, a miss stays set for the whole process.
        hasMiss |= !isMet;
        Console.WriteLine($"{what, -46}{figure, 10}   {target, -11}{(isMet ? "ok" : "MISS"), -6}{note}".TrimEnd());
    }

    /// <summary>
    /// Rounding is for print only. A figure of 12.004 ms prints as 12 ms but still misses a limit
    /// of 12.
    /// </summary>
    static string Amount(double figure, string unit) => figure < 100 ? $"{figure:0.##} {unit}" : $"{figure:0} {unit}";
}
