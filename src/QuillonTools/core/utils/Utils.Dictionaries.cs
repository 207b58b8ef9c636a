/*
 * Dictionary lookups with a fallback. CachedGet and GetOrAddValue store the fallback under the
 * missing key, while GetValueWithDefault leaves the dictionary as it was.
 */
using System.Diagnostics.CodeAnalysis;

namespace QuillonTools;

public static partial class Utils
{
    /// <summary>
    /// The comparer is passed on because the copy would otherwise use the default one, and keys
    /// that ignored case, say, would stop matching. Values are copied shallowly.
    /// </summary>
    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this Dictionary<TKey, TValue> dict)
        where TKey : notnull => new(dict, dict.Comparer);

    /// <summary>
    /// calcValue runs only on a miss. A null result is stored too and counts as a hit next time; if
    /// calcValue throws, nothing is stored.
    /// </summary>
    public static TValue CachedGet<TKey, TValue>(TKey key, Func<TValue> calcValue, IDictionary<TKey, TValue> cache) =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = calcValue();

    public static void GetOrAddValue<TKey, TValue>(
        this IDictionary<TKey, TValue> dict,
        TKey key,
        out TValue value,
        Func<TValue>? getDefault = null
    ) => value = CachedGet(key, getDefault ?? (static () => default!), dict);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static TValue? GetValueWithDefault<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> dict,
        TKey key,
        TValue? defaultValue = default
    ) => dict.TryGetValue(key, out var value) ? value : defaultValue;

    public static void ReplaceValue<TKey, TValue>(
        this IDictionary<TKey, TValue> dict,
        TValue toBeReplaced,
        TValue toReplaceWith
    )
    {
        foreach (var (key, _) in dict.Filter(pair => AreEqual(pair.Value, toBeReplaced)))
            dict[key] = toReplaceWith;
    }
}
