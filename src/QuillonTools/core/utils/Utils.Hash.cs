namespace QuillonTools;

// Identity hashes. They are stored and compared across runs and devices, so their values must never change.
public static partial class Utils
{
    public const long startHashSalt = 925549877;

    const long HashMultiplier = 2049;
    const long HashAddend = 0x1B98D546D35;

    public static long ToHash(this long val) => FoldHash(val * HashMultiplier + HashAddend);

    public static long ToHash(this int val) => ToHash((long)val);

    public static long ToHash(this bool val) => ToHash(val ? 1 : 0);

    /// <summary>A 32-bit hash, widened, of the text up to its first zero character.</summary>
    public static long ToHash(this string? val)
    {
        if (val is null)
            return startHashSalt;

        int even = 5381;
        int odd = 5381;
        for (int i = 0; i < val.Length && val[i] != 0; i++)
        {
            ref int lane = ref i % 2 == 0 ? ref even : ref odd;
            lane = (lane * 33) ^ val[i];
        }
        return even + odd * 1566083941;
    }

    public static long ToHash(long val1, long val2, params ReadOnlySpan<long> vals)
    {
        long hash = ExtendHash(ToHash(val1), val2);
        foreach (long val in vals)
            hash = ExtendHash(hash, val);
        return hash;
    }

    public static long ToHash<T>(this IEnumerable<T> items, Func<T, long> itemToHash)
    {
        long hash = startHashSalt;
        foreach (var item in items)
            hash = ToHash(hash, itemToHash(item));
        return hash;
    }

    static long ExtendHash(long hash, long val) => FoldHash((hash + val) * HashMultiplier);

    static long FoldHash(long hash) => hash ^ (hash >> 7);
}
