namespace QuillonTools;

public static partial class Utils
{
    /// <summary>Not stable; strings compare by the current culture.</summary>
    public static void SortBy<T, TKey>(this List<T> items, Func<T, TKey> byWhat, bool descending = false) =>
        items.Sort((a, b) => CompareKeys(byWhat(a), byWhat(b), descending));

    /// <summary>Sorts this very list and returns it.</summary>
    public static List<T> SortedBy<T, TKey>(this List<T> items, Func<T, TKey> byWhat, bool descending = false)
    {
        items.SortBy(byWhat, descending);
        return items;
    }

    /// <summary>Inserts into a sorted list, ahead of the elements with an equal key.</summary>
    public static void AddSorted<T, TKey>(this List<T> items, T item, Func<T, TKey> byWhat, bool descending = false)
    {
        var key = byWhat(item);
        int ind = items.FindIndex(each => CompareKeys(byWhat(each), key, descending) >= 0);
        items.Insert(ind >= 0 ? ind : items.Count, item);
    }

    /// <summary>
    /// Moves each item just behind those it must follow, until none has to move. The order of the controllers relies
    /// on exactly these moves.
    /// </summary>
    /// <param name="compare">Above 0 when its first argument must stand after its second.</param>
    /// <exception cref="ArgumentException">The relation has a cycle; the list is left as it was.</exception>
    public static void SortPartialOrder<T>(this List<T> items, Func<T, T, int> compare)
    {
        RejectCycles(items, compare);
        for (bool moved = true; moved; )
        {
            moved = false;
            for (int i = 0; i < items.Count - 1; )
            {
                var item = items[i];
                int j = items.FindIndex(i + 1, later => compare(item, later) > 0);
                if (j < 0)
                {
                    i++;
                    continue;
                }
                items.RemoveAt(i);
                items.Insert(j, item);
                moved = true;
            }
        }
    }

    /// <summary>Peels off items that follow none of the rest; only a cycle can stop that.</summary>
    static void RejectCycles<T>(List<T> items, Func<T, T, int> compare)
    {
        var left = items.GetIndsList();
        while (left.Count > 1)
        {
            int free = left.FindIndex(a => !left.Exists(b => a != b && compare(items[a], items[b]) > 0));
            if (free < 0)
                throw new ArgumentException(
                    $"the order has a cycle among {left.Select(i => items[i]).PrintCollection()}"
                );
            left.RemoveAt(free);
        }
    }

    static int CompareKeys<TKey>(TKey a, TKey b, bool descending) =>
        descending ? Comparer<TKey>.Default.Compare(b, a) : Comparer<TKey>.Default.Compare(a, b);
}
