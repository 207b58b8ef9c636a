/*
 * Joins the items of a sequence into one string, borrowing its builder from a shared pool to save
 * allocations. A builder is taken, filled, read and handed back, in that order. The pool is a
 * plain unlocked stack, so its users must not run on several threads at once.
 */
using System.Text;

namespace QuillonTools;

public static partial class Utils
{
    static readonly Stack<StringBuilder> spareBuilders = [];

    /// <param name="maxCount">-1 for no limit; any other limit still prints the first item.</param>
    public static string PrintCollection<T>(
        this IEnumerable<T> items,
        string separator = ", ",
        string whenNoItems = "NoItems",
        int maxCount = -1,
        Func<T, string?>? toString = null,
        Func<T, bool>? filter = null
    )
    {
        var builder = GetPCSB();
        int printed = 0;
        foreach (var item in items)
        {
            if (filter?.Invoke(item) == false)
                continue;
            if (printed > 0)
                builder.Append(separator);
            builder.Append(toString is null ? item?.ToString() : toString(item));
            // Only items that pass the filter count towards the limit.
            if (++printed >= maxCount && maxCount != -1)
                break;
        }

        // The text must be copied out before the return below, which clears the builder.
        string text = printed == 0 ? whenNoItems : builder.ToString();
        ReturnPCSB(builder);
        return text;
    }

    /// <summary>Takes an empty builder from the pool that <see cref="PrintCollection"/> uses.</summary>
    public static StringBuilder GetPCSB() => spareBuilders.TryPop(out var builder) ? builder : new StringBuilder();

    /// <summary>
    /// The caller must drop its reference after this and hand a builder back only once, or two
    /// users could end up writing to the same one.
    /// </summary>
    public static void ReturnPCSB(StringBuilder sb) => spareBuilders.Push(sb.Clear());
}
