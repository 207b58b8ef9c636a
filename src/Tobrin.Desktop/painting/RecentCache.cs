/*
 * Makes a value on first use and marks it with the current frame at each lookup. Sweeps happen
 * during lookups, at least framesKept frames apart, so an unused value may outlive that limit
 * until a later sweep. Callers must not dispose of what they get.
 */
namespace Tobrin.Desktop;

/// <summary>Keeps native things while they are in use, and disposes of those that have gone unused for some frames.</summary>
sealed class RecentCache<TKey, TValue>(int framesKept, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = [];
    long nextSweep;

    public TValue this[TKey key]
    {
        get
        {
            long now = Clock.frameCount;
            if (now >= nextSweep)
            {
                DropUnusedSince(now - framesKept);
                nextSweep = now + framesKept;
            }
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new Entry(make(key));
            entry.lastUsed = now;
            return entry.value;
        }
    }

    /// <summary>
    /// No entry was used as late as this frame, so everything goes.
    /// </summary>
    public void Dispose() => DropUnusedSince(long.MaxValue);

    void DropUnusedSince(long frame)
    {
        foreach (var (key, entry) in entries)
            if (entry.lastUsed < frame && entries.Remove(key))
                entry.value.Dispose();
    }

    sealed class Entry(TValue value)
    {
        public readonly TValue value = value;
        public long lastUsed;
    }
}
