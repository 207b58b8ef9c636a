using System.Diagnostics.CodeAnalysis;

namespace QuillonTools;

// Searches, tests and aggregates over sequences.
public static partial class Utils
{
    public static T? Find<T>(this IEnumerable<T> items, Func<T, bool> predicate) => items.FirstOrDefault(predicate);

    public static int FindIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate) =>
        IndicesWhere(items, predicate).FirstOrDefault(-1);

    public static int FindLastIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate) =>
        IndicesWhere(items, predicate).LastOrDefault(-1);

    /// <summary>The default value unless exactly one item meets the predicate.</summary>
    public static T? FindOnlyOne<T>(this IEnumerable<T> items, Func<T, bool> predicate) =>
        items.Where(predicate).Take(2).ToList() is [var only] ? only : default;

    public static bool TryGetValue<T>(this List<T> list, Predicate<T> predicate, [MaybeNullWhen(false)] out T t)
    {
        int ind = list.FindIndex(predicate);
        t = list.GetElementSafe(ind);
        return ind >= 0;
    }

    /// <summary>Tests the items from one position to another, both included.</summary>
    public static bool All<T>(this IEnumerable<T> items, Func<T, bool> predicate, int startInd, int endInd) =>
        items.TakeWhile((_, ind) => ind <= endInd).Skip(startInd).All(predicate);

    /// <summary>Whether every item of either sequence has a partner in the other.</summary>
    public static bool All<TA, TB>(
        (IEnumerable<TA>? first, IEnumerable<TB>? second) tuple,
        Func<TA, TB, bool> condition
    ) =>
        tuple is ({ } first, { } second)
        && first.All(a => second.Any(b => condition(a, b)))
        && second.All(b => first.Any(a => condition(a, b)));

    /// <summary>Whether two items at the same position meet the condition.</summary>
    public static bool Any<TA, TB>(
        (IEnumerable<TA> first, IEnumerable<TB> second) tuple,
        Func<TA, TB, bool> condition
    ) => tuple.first.Zip(tuple.second, condition).Contains(true);

    /// <summary>False without a condition.</summary>
    public static bool Any<T>(this EntityBuffer<T> items, Predicate<T>? condition)
        where T : struct, IBufferElement => condition is not null && items.Exists(condition);

    public static bool EnumEquals<T>(T a, T b)
        where T : struct, Enum => AreEqual(a, b);

    public static float Max<T>(this IEnumerable<T> items, Func<T, float> getValue, float defaultValue) =>
        Highest(items, getValue) is { isEmpty: false } best ? best.value : defaultValue;

    public static float Min<T>(this IEnumerable<T> items, Func<T, float> getValue, float defaultValue) =>
        Highest(items, item => -getValue(item)) is { isEmpty: false } best ? -best.value : defaultValue;

    /// <summary>The first of the items with the largest value.</summary>
    public static T? MaxItem<T>(this IEnumerable<T> items, Func<T, float> getValue) => Highest(items, getValue).item;

    /// <summary>The first of the items with the smallest value.</summary>
    public static T? MinItem<T>(this IEnumerable<T> items, Func<T, float> getValue) =>
        Highest(items, item => -getValue(item)).item;

    /// <summary>Not a number for an empty sequence.</summary>
    public static float Mean<T>(this IEnumerable<T> items, Func<T, float> getValue)
    {
        float sum = 0;
        int count = 0;
        foreach (var item in items)
        {
            sum += getValue(item);
            count++;
        }
        return sum / count;
    }

    static IEnumerable<int> IndicesWhere<T>(IEnumerable<T> items, Func<T, bool> predicate) =>
        items.Index().Where(each => predicate(each.Item)).Select(each => each.Index);

    static (T? item, float value, bool isEmpty) Highest<T>(IEnumerable<T> items, Func<T, float> getValue)
    {
        (T? item, float value, bool isEmpty) best = (default, float.MinValue, true);
        foreach (var item in items)
        {
            best.isEmpty = false;
            if (getValue(item) is var value && value > best.value)
                (best.item, best.value) = (item, value);
        }
        return best;
    }
}
