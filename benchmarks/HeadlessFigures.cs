/*
 * Measures the game in headless hosts and reports frame time, allocation, saving and loading. Each
 * frame or allocation figure gets a host of its own, disposed of before the next starts, so riders
 * from one crowd don't burden another. Saving and loading share the last host: the timed saves
 * come first, and each load then reads a save back into a cleared world.
 */
using System.Diagnostics;
using Engine.Headless;
using QuillonTools.ECSGame;

namespace Tobrin.Benchmarks;

/// <summary>What the game costs without a window: its frame, its garbage, and its save.</summary>
static class HeadlessFigures
{
    const int Frames = 1200;

    /// <summary>The game saves too seldom for the runtime to compile that code anew, so this stays below its threshold.</summary>
    const int Saves = 15;

    /// <summary>
    /// Warming up goes by real time, so a small crowd gets through more frames in it than a large
    /// one.
    /// </summary>
    static readonly TimeSpan warmUp = TimeSpan.FromSeconds(3);

    public static void Measure()
    {
        double hundred = FrameMilliseconds(riders: 100);
        double thousand = FrameMilliseconds(riders: 1000);
        Report.AtMost("Headless frame, 100 riders", hundred, 0.5, "ms");
        // Ten times the riders may cost at most 11 times the frame: with 0.3 ms for 100 riders,
        // 1,000 may take 3.3 ms. The ratio catches work that grows faster than the crowd, whatever
        // the machine's speed.
        Report.AtMost("Headless frame, 1,000 riders", thousand / hundred, 11, "x", $"{thousand:0.00} ms");

        double[] garbage = [IdleBytes(riders: 1), IdleBytes(riders: 100), IdleBytes(riders: 1000)];
        string each = $"{string.Join(", ", garbage)} B with 1, 100, 1,000 riders";
        Report.Under("Allocation in the worst idle frame", garbage.Max(), 1024, "B", each);

        using var host = BusyPark(riders: 100);
        var saves = Samples.Of(Saves, () => Samples.Milliseconds(GameRoot.instance.Save));
        Report.AtMost("Save, 100 riders", saves.median, 2, "ms");
        Report.AtMost("Load, 100 riders", Samples.Of(Saves, LoadMilliseconds).median, 2, "ms");
    }

    static HeadlessHost BusyPark(int riders)
    {
        var host = Staging.StartHeadless();
        Staging.OpenRamps();
        Staging.FillTrack(riders);
        return host;
    }

    static double FrameMilliseconds(int riders)
    {
        using var host = BusyPark(riders);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < warmUp; )
            host.Frame();
        return Samples.Of(Frames, () => Samples.Milliseconds(host.Frame)).median;
    }

    static double IdleBytes(int riders)
    {
        using var host = Staging.StartHeadless();

        // Passing an obstacle is a trick too, and in a crowd somebody always is.
        foreach (var point in RidersView.instance.points)
            point.isForSmallRampTrick = false;
        Staging.FillTrack(riders);
        host.Run(2);
        // The worst of 600 frames counts, since a median would hide a frame that allocates only
        // now and then.
        return Samples.Of(Frames / 2, AllocatedInFrame).worst;

        double AllocatedInFrame()
        {
            // The counter covers this thread alone, so allocations on other threads are not in the
            // figure.
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    static double LoadMilliseconds()
    {
        // Clearing stays outside the timed part, so the figure is for loading alone.
        Serialization.ClearWorld();
        return Samples.Milliseconds(() =>
        {
            if (!GameRoot.instance.Load())
                throw new InvalidOperationException("the save did not load");
        });
    }
}
