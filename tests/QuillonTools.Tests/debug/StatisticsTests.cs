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
        Assert.Equal((0, 0.2f), (counter.fps, counter.fpsFloat));
    }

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
        CPUPC.ReadCPUPC();
        host.Frame(2);
        host.device.diagnostics.totalProcessorTime += TimeSpan.FromSeconds(secondsUsed);
        Assert.Equal(usage, CPUPC.ReadCPUPC());
    }

    [Fact]
    public void NamedStopwatchesAddUpTheirRuns()
    {
        using var host = new HeadlessHost();
        StopWatchByName.Start("load");
        Assert.Throws<ArgumentException>(() => StopWatchByName.Start("load"));
        Assert.Throws<KeyNotFoundException>(() => StopWatchByName.Stop("draw"));
        Thread.Sleep(5);
        StopWatchByName.StopStart("load", "draw");
        StopWatchByName.Start("load");
        StopWatchByName.Stop("load");

        Assert.Equal(-1, StopWatchByName.GetMs("draw"));
        Assert.True(StopWatchByName.GetData() is [("load", >= 4, 2)]);
        StopWatchByName.Clear();
        StopWatchByName.Log();
        Assert.Equal("NoItems", host.device.log[^1].text);
    }
}
