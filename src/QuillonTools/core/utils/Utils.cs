using System.Runtime.CompilerServices;

namespace QuillonTools;

/// <summary>The general routines of the library, a file per topic. This one holds index-safe access.</summary>
public static partial class Utils
{
    // Lists and arrays are both kinds of list; the priority settles which form they take.
    [OverloadResolutionPriority(1)]
    public static bool IndIsValid<T>(this IReadOnlyList<T> list, int ind) => ind >= 0 && ind < list.Count;

    public static bool IndIsValid<T>(this IList<T> list, int ind) => ind >= 0 && ind < list.Count;

    /// <summary>Logs an error for an index that is not valid.</summary>
    public static bool DebugIndIsValid<T>(this IReadOnlyList<T> list, int ind)
    {
        if (list.IndIsValid(ind))
            return true;
        Log.Error(FormattableString.Invariant($"ind is invalid, count = {list.Count}, ind = {ind}"));
        return false;
    }

    [OverloadResolutionPriority(1)]
    public static T? GetElementSafe<T>(this IReadOnlyList<T> items, int ind) =>
        items.IndIsValid(ind) ? items[ind] : default;

    public static T? GetElementSafe<T>(this IList<T> items, int ind) => items.IndIsValid(ind) ? items[ind] : default;

    /// <summary>The element nearest to the index; an empty list fails.</summary>
    public static T GetElementBounded<T>(this IReadOnlyList<T> items, int ind) => items[items.ClampInd(ind)];

    /// <inheritdoc cref="GetElementBounded"/>
    public static T ClampedInd<T>(this IReadOnlyList<T> items, int ind) => items.GetElementBounded(ind);

    public static int ClampInd<T>(this IReadOnlyList<T> list, int ind) => ind < 0 ? 0 : Math.Min(ind, list.LastInd());

    public static int CountSafe<T>(this IReadOnlyCollection<T>? list) => list?.Count ?? 0;

    public static int LastInd<T>(this IReadOnlyList<T> list) => list.Count - 1;

    public static List<int> GetIndsList(int count) => [.. Enumerable.Range(0, Math.Max(0, count))];

    public static List<int> GetIndsList<T>(this IReadOnlyList<T> list) => GetIndsList(list.Count);

    public static T? GetElementSafeExpensive<T>(this IEnumerable<T> items, int ind) => items.ElementAtOrDefault(ind);

    public static int IndexOf<T>(this IReadOnlyList<T> list, T item)
    {
        for (int i = 0; i < list.Count; i++)
            if (AreEqual(list[i], item))
                return i;
        return -1;
    }

    public static int IndexOfExpensive<T>(this IEnumerable<T> items, T item) =>
        items.FindIndex(each => AreEqual(each, item));

    static bool AreEqual<T>(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);
}
