using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace QuillonTools;

// Random picks from the engine's generator. Unlike the engine's, the integer ranges here include both ends.
public static partial class Utils
{
    public static int Random(int from, int to) => Rng.Integer(from, to == int.MaxValue ? to : to + 1);

    public static float Random(float from, float to) => Rng.Between(from, to);

    public static int RandomBetween(int v1, int v2) => Random(Math.Min(v1, v2), Math.Max(v1, v2));

    public static float RandomBetween(float v1, float v2) => Random(Math.Min(v1, v2), Math.Max(v1, v2));

    public static int RandomInt() => Rng.Integer(int.MinValue, int.MaxValue);

    public static long RandomLong() => ((long)RandomInt() << 32) + RandomInt();

    /// <summary>0 when the count is 0.</summary>
    public static int RandomInd(int count) => Rng.Integer(0, count);

    [OverloadResolutionPriority(1)]
    public static int RandomInd<T>(this IReadOnlyCollection<T> list) => RandomInd(list.Count);

    public static int RandomInd<T>(this ICollection<T> list) => RandomInd(list.Count);

    [return: NotNullIfNotNull(nameof(ifEmpty))]
    public static T? RandomElement<T>(this IReadOnlyList<T> list, T? ifEmpty = default) =>
        list.Count == 0 ? ifEmpty : list[list.RandomInd()];

    /// <summary>The first index of a random match; with no match, that of the default value, which is mostly -1.</summary>
    public static int RandomIndWhere<T>(this IReadOnlyList<T> list, Func<T, bool> condition) =>
        IndexOf<T?>(list, list.Filter(condition).RandomElement());

    public static T RandomEnumElement<T>()
        where T : struct, Enum => Enum.GetValues<T>().RandomElement();

    public static T RandomValue<T>()
        where T : struct, Enum => RandomEnumElement<T>();

    /// <summary>An index picked in proportion to its weight; the last one when all weights are 0.</summary>
    public static int RandomFromProbabilities(params IReadOnlyList<float> weights)
    {
        float rest = weights.Sum() * Rng.value;
        for (int i = 0; i < weights.Count; i++)
            if ((rest -= weights[i]) < 0)
                return i;
        return weights.Count - 1;
    }

    public static bool Chance(float chance) => Rng.value < chance;

    /// <summary>A new list; the input is left alone.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> items)
    {
        List<T> shuffled = [.. items];
        for (int i = 0; i < shuffled.Count - 1; i++)
            shuffled.Swap(i, Rng.Integer(i, shuffled.Count));
        return shuffled;
    }
}
