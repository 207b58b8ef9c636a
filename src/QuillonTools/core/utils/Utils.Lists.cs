/*
 * Edits lists in place, or copies sequences, arrays and tuples into new lists. The Add, Adding,
 * Remove and Without families change the list they are given, and those that return it do so only
 * for chaining. The filtering, converting, ToList and Reversed families run through their source
 * at once and leave it unchanged, so later changes to the source do not show in the result. Copies
 * are shallow: elements of reference types are shared.
 */
using System.Collections;

namespace QuillonTools;

// Changing lists and building new ones. "Null" is the plain reference test: a destroyed object counts as present.
public static partial class Utils
{
    public static void AddIfNotExists<T>(this List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    /// <summary>
    /// Each item is checked against the list as it grows, so repeats within the range are dropped
    /// too: adding 2, 2, 3 to a list of 1, 2 gives 1, 2, 3. Every check scans the list, which gets
    /// slow for large inputs.
    /// </summary>
    public static void AddRangeIfNotExists<T>(this List<T> list, IEnumerable<T> range)
    {
        foreach (var item in range)
            list.AddIfNotExists(item);
    }

    public static void AddIfNotNull<T>(this List<T> list, T? item)
    {
        if (item is not null)
            list.Add(item);
    }

    public static void AddRepetative<T>(this List<T> list, T item, int count)
    {
        for (int i = 0; i < count; i++)
            list.Add(item);
    }

    /// <summary>Adds an item that is not null, making the list first when there is none.</summary>
    public static void AddSafe<T>(ref List<T>? list, T? item)
    {
        if (item is not null)
            (list ??= []).Add(item);
    }

    /// <summary>
    /// Returns the same list, not a copy, so the caller's list grows as well.
    /// </summary>
    public static List<T> Adding<T>(this List<T> list, T item)
    {
        list.Add(item);
        return list;
    }

    public static List<T> AddingRange<T>(this List<T> list, IEnumerable<T> items)
    {
        list.AddRange(items);
        return list;
    }

    /// <summary>Removes the first equal element from this very list.</summary>
    public static List<T> Without<T>(this List<T> list, T item)
    {
        list.Remove(item);
        return list;
    }

    /// <summary>
    /// The list must not be empty: the index would be -1 and RemoveAt throws.
    /// </summary>
    public static void RemoveLast<T>(this List<T> list) => list.RemoveAt(list.Count - 1);

    public static void RemoveNulls<T>(this List<T> items) => items.RemoveAll(static item => item is null);

    public static List<T> Clone<T>(this IEnumerable<T> list) => [.. list];

    /// <summary>Always a new list; without a filter it holds every item.</summary>
    public static List<T> Filter<T>(this IEnumerable<T> items, Func<T, bool>? filter) =>
        filter is null ? [.. items] : [.. items.Where(filter)];

    /// <summary>
    /// OfType skips nulls and gives the result a non-null element type.
    /// </summary>
    public static List<T> FilterNulls<T>(this IEnumerable<T?> items) => [.. items.OfType<T>()];

    /// <summary>
    /// Converts each item once and drops null results. For a plain value type such as int nothing
    /// is dropped, so a result of 0 stays in the list.
    /// </summary>
    public static List<TResult> FilterConvert<T, TResult>(this IEnumerable<T> items, Func<T, TResult?> convert) =>
        items.Select(convert).FilterNulls();

    public static List<TResult> ConvertAll<T, TResult>(this IEnumerable<T> items, Func<T, TResult> convert) =>
        [.. items.Select(convert)];

    public static List<TResult> ConvertAll<TResult>(IEnumerable items, Func<object, TResult> convert) =>
        [.. items.Cast<object>().Select(convert)];

    public static List<TResult> ConvertAllWithInd<T, TResult>(
        this IEnumerable<T> items,
        Func<T, int, TResult> convert
    ) => [.. items.Select(convert)];

    public static List<T> ToList<T>(IList<T> list) => [.. list];

    /// <summary>
    /// Cast unboxes each element, so one that is not a T throws. An array of several dimensions
    /// comes out flat, with the last index moving fastest.
    /// </summary>
    public static List<T> ToList<T>(Array items) => [.. items.Cast<T>()];

    public static List<T> ToList<T>(this (T, T) tuple) => [tuple.Item1, tuple.Item2];

    public static List<T> ToList<T>(this (T, T, T) tuple) => [tuple.Item1, tuple.Item2, tuple.Item3];

    public static List<T> ToList<T>(this (T, T, T, T) tuple) => [tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4];

    public static List<T> ToList<T>(this (T, T, T, T, T) tuple) =>
        [tuple.Item1, tuple.Item2, tuple.Item3, tuple.Item4, tuple.Item5];

    public static List<T> ToListFromItem<T>(T item) => [item];

    public static List<T> Reversed<T>(this IEnumerable<T> list) => [.. list.Reverse()];

    public static List<T> EnumValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];

    /// <summary>The items of all the collections as one lazy sequence.</summary>
    public static IEnumerable<TItem> Unify<T, TItem>(
        this IEnumerable<T> collections,
        Func<T, IEnumerable<TItem>> getItems
    ) => collections.SelectMany(getItems);
}
