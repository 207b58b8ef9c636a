/*
 * Checks when GpuCache frees the buffers it makes for meshes: at the next ReleaseUnused for a
 * destroyed mesh, but only after a run of unused frames for a live one.
 */
namespace Tobrin.Desktop.Tests;

public class GpuCacheTests
{
    [Fact]
    public void ADestroyedMeshIsFreedAtOnceAndAForgottenOneAfterAWhile()
    {
        var cache = new GpuCache<Mesh, Buffer>(_ => new Buffer());
        Mesh[] meshes = [new(), new(), new()];
        var (drawn, destroyed, forgotten) = (cache.Use(meshes[0]), cache.Use(meshes[1]), cache.Use(meshes[2]));

        meshes[1].Destroy();
        cache.ReleaseUnused();
        Assert.Equal((false, true, false), (drawn.isFreed, destroyed.isFreed, forgotten.isFreed));

        // Each round stands for a frame that uses only meshes[0], so meshes[2] goes unused
        // throughout.
        for (int i = 0; i < GpuCache<Mesh, Buffer>.FramesKeptUnused; i++)
        {
            Assert.Same(drawn, cache.Use(meshes[0]));
            cache.ReleaseUnused();
        }
        Assert.Equal((false, true), (drawn.isFreed, forgotten.isFreed));
    }

    sealed class Buffer : IGpuResource
    {
        public bool isFreed { get; private set; }
        public long bytes => 1;

        public void Dispose() => isFreed = true;
    }
}
