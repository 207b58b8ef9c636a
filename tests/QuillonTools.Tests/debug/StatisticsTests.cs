/*
 * Checks the figures of the debug statistics: frames per second, processor usage from two sources,
 * the memory text and the named stopwatches. Readings come from the headless device, whose files,
 * processor time and memory counters the tests fill in by hand. The usage figures are differences
 * between two readings, so the order of reading, waiting and reading again matters.
 */
using QuillonTools.DebugTools;

namespace QuillonTools.Tests;

public class StatisticsTests
{
    [Fact]
    public void TheFrameCounterAveragesOverTheLastSecondsOnly()
    {
        using var host = new HeadlessHost();
        var counter = Scenes.Add(new SceneObject("Counter")).Add(new ShowFPS());
        host.Frame();
        Assert.Equal(60, counter.fps);

        host.Frame(5);
        // The five-second frame pushes the earlier one out of the average: 1 / 5 = 0.2, shown as 0
        // in whole frames.
        Assert.Equal((0, 0.2f), (counter.fps, counter.fpsFloat));
    }

    /// <summary>
    /// The first seven numbers are added up and the fourth is idle time: 30 of 100 are busy in the
    /// first case, and the 99 is ignored. The second case exceeds the range of int. A short line, a
    /// malformed number, another label or a missing file gives -1.
    /// </summary>
    [Theory]
    [InlineData("cpu  10 5 5 70 4 3 3 99\ncpu0 1 1 1 1 1 1 1", 30)]
    [InlineData("cpu  3000000000 0 0 1000000000 0 0 0", 75)]
    [InlineData("cpu  1 2 3 4 5 6", -1)]
    [InlineData("cpu  1 2 3 x 5 6 7", -1)]
    [InlineData("intr 1 2 3 4 5 6 7", -1)]
    [InlineData(null, -1)]
    public void TheKernelsCountersGiveTheUsageSinceTheLastReading(string? file, int usage)
    {
        using var host = new HeadlessHost();
        if (file is not null)
            host.device.diagnostics.systemFiles["/proc/stat"] = file;
        Assert.Equal(usage, CPUAndroid.ReadCPUAndroid());
        // Nothing has changed since the first reading, so the usage is 0 and not a division by
        // zero; a failed reading stays at -1.
        Assert.Equal(Math.Min(usage, 0), CPUAndroid.ReadCPUAndroid());
    }

    [Theory]
    [InlineData(4, 50)]
    [InlineData(1e10, 100)]
    [InlineData(-4, -1)]
    public void ProcessTimesGiveAShareOfAllProcessors(double secondsUsed, int usage)
    {
        using var host = new HeadlessHost();
        host.device.diagnostics.totalProcessorTime = TimeSpan.FromHours(1);
        // This reading only sets the starting point for the next one.
        CPUPC.ReadCPUPC();
        host.Frame(2);
        host.device.diagnostics.totalProcessorTime += TimeSpan.FromSeconds(secondsUsed);
        // Four seconds of work in a two-second frame are 50%, which means four processors share
        // the load. Too much is capped at 100, and time running backwards gives -1.
        Assert.Equal(usage, CPUPC.ReadCPUPC());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStatisticsShowEveryFigureAndNAOnlyForTheEnginesEmptyCounters(bool development)
    {
        // In the device's own number format.
        string driver = development ? $"{1.5:0.00}mb" : "N/A";
        using var host = new HeadlessHost();
        host.device.facts = host.device.facts with { isDevelopmentBuild = development };
        const long Mb = PerformanceStatsView.bInMb;
        // Counters left at 0 appear as N/A. The 1.5 MB one is filled in for both cases, yet it is
        // shown only in a development build.
        host.device.diagnostics.memory = new MemoryCounters(0, 0, 3 * Mb / 2, 0, 2 * Mb, 0, 0, Mb / 4, 0);
        var label = new Label();
        Scenes.Add(
            new SceneObject("Statistics").With(label, new PerformanceStatsView { text = new() { _text = label } })
        );

        host.Frame();

        Assert.Equal(
            "graphics API = None\n"
                + $"development build = {development}\n"
                + "profiler enabled\n"
                + "CPU UsagePC(does it work?) = \t0%\n"
                + "CPU UsageAndroid(does it work?) = \t-1%\n"
                + "RAM memory = \t0mb\n"
                + "GPU memory = \t0mb\n"
                + $"GPU allocated = \t{driver}\n"
                + "total reserved = \tN/A\n"
                + $"total used = \t{2:0.00}mb\n"
                + "total unused = \tN/A\n"
                + "code heap = \tN/A\n"
                + $"code used 1 = \t{0.25:0.00}mb\n"
                + "code used 2 = \tN/A\n",
            label.text
        );
    }

    [Fact]
    public void NamedStopwatchesAddUpTheirRuns()
    {
        using var host = new HeadlessHost();
        StopWatchByName.Start("load");
        Assert.Throws<ArgumentException>(() => StopWatchByName.Start("load"));
        Assert.Throws<KeyNotFoundException>(() => StopWatchByName.Stop("draw"));
        Thread.Sleep(5);
        // Ends the first run of "load" and begins "draw" in one call, so the next line may start
        // "load" again.
        StopWatchByName.StopStart("load", "draw");
        StopWatchByName.Start("load");
        StopWatchByName.Stop("load");

        // A stopwatch still in its first run has no total yet, so it gives -1 and is missing from
        // GetData.
        Assert.Equal(-1, StopWatchByName.GetMs("draw"));
        // Two runs are added into one entry; asking for 4 ms after a sleep of 5 leaves room for
        // timer error.
        Assert.True(StopWatchByName.GetData() is [("load", >= 4, 2)]);
        StopWatchByName.Clear();
        StopWatchByName.Log();
        Assert.Equal("NoItems", host.device.log[^1].text);
    }
}
