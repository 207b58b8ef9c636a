/*
 * Runs a callback over sequences, arrays, enum values, index ranges and pairs of equal elements,
 * and swaps values in place. Callbacks run synchronously in the caller's loop, so an exception
 * from one ends the walk. The enum form goes through the array form, while destroying children
 * elsewhere in the class relies on the backward walk.
 */
namespace QuillonTools;

public static partial class Utils
{
    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
            action(item);
    }

    public static void ForEach<T>(this T[] items, Action<T> action) => Array.ForEach(items, action);

    public static void ForEach(Array items, Action<object?> action)
    {
        foreach (object? item in items)
            action(item);
    }

    public static void ForEach<TEnum>(Action<TEnum> action)
        where TEnum : struct, Enum => Enum.GetValues<TEnum>().ForEach(action);

    public static void ForEachWithInd<T>(this IEnumerable<T> items, Action<T, int> action)
    {
        foreach (var (ind, item) in items.Index())
            action(item, ind);
    }

    /// <summary>
    /// Going from the end lets the action remove the current element: only positions already
    /// visited shift.
    /// </summary>
    public static void ForEachDownTo<T>(this IReadOnlyList<T> items, Action<T> action)
    {
        for (int i = items.Count - 1; i >= 0; i--)
            action(items[i]);
    }

    /// <summary>Counts up or down; both ends are included.</summary>
    public static void FromTo(this (int from, int to) bounds, Action<int> action)
    {
        int step = bounds.from < bounds.to ? 1 : -1;
        // Stopping on equality leaves the last value to the call below, so i never steps past an
        // end such as int.MaxValue. From 3 to 1 gives 3, 2, then 1; equal ends skip the loop and
        // give one call.
        for (int i = bounds.from; i != bounds.to; i += step)
            action(i);
        action(bounds.to);
    }

    public static void Repeat(int count, Action action)
    {
        for (int i = 0; i < count; i++)
            action();
    }

    /// <summary>Reports the two indices and the key of every pair of elements whose keys are equal and not null.</summary>
    public static void ForeachDuplicate<T, TKey>(
        this IReadOnlyList<T> list,
        Func<T, TKey?> whatToCompare,
        Action<int, int, TKey> onDuplicateFound
    )
    {
        for (int i = 0; i < list.Count - 1; i++)
        for (int j = i + 1; j < list.Count; j++)
        {
            var (first, second) = (whatToCompare(list[i]), whatToCompare(list[j]));
            // Three equal keys at 0, 1 and 2 are reported as (0,1), (0,2) and (1,2). A null second
            // key compares as unequal to a non-null first.
            if (first is not null && Comparer<TKey>.Default.Compare(first, second) == 0)
                onDuplicateFound(i, j, first);
        }
    }

    public static void Deconstruct<TKey, TValue>(KeyValuePair<TKey, TValue> k, out TKey t, out TValue u) => (t, u) = k;

    public static void Swap<T>(ref T t1, ref T t2) => (t1, t2) = (t2, t1);

    public static void Swap<T>(this IList<T> list, int ind1, int ind2) =>
        (list[ind1], list[ind2]) = (list[ind2], list[ind1]);
}
