namespace Tobrin.Desktop;

/// <summary>Something that takes up the graphics driver's memory until it is disposed of.</summary>
interface IGpuResource : IDisposable
{
    long bytes { get; }
}

/// <summary>Makes resources on first use, and frees those whose source is destroyed or hasn't been drawn for a while.</summary>
sealed class GpuCache<TSource, TResource>(Func<TSource, TResource> create)
    where TSource : class
    where TResource : IGpuResource
{
    public const int FramesKeptUnused = 600;

    readonly Dictionary<TSource, (TResource resource, long lastUsed)> entries = [];
    long frame;

    public long bytes => entries.Values.Sum(entry => entry.resource.bytes);

    public TResource Use(TSource source)
    {
        var resource = entries.TryGetValue(source, out var entry) ? entry.resource : create(source);
        entries[source] = (resource, frame);
        return resource;
    }

    /// <summary>To be called once a frame.</summary>
    public void ReleaseUnused()
    {
        frame++;
        foreach (var (source, (resource, lastUsed)) in entries)
        {
            if (frame - lastUsed > FramesKeptUnused || (source is Asset asset && !asset.IsAlive()))
            {
                resource.Dispose();
                entries.Remove(source);
            }
        }
    }
}
