namespace QuillonTools.DebugTools;

/// <summary>Shows the device's processor and memory figures. Some are slow to read, so it reads them only now and then.</summary>
public class PerformanceStatsView : SceneComponent
{
    public const int bInMb = 1048576;
    public const string na = "N/A";

    public required TextOrRichText text;
    public float updateInterval = 1;

    float nextUpdateTime;

    public bool profilerEnabled => diagnostics.profilerEnabled;

    static IDiagnostics diagnostics => App.device.diagnostics;

    protected override void OnStarted() => diagnostics.profilerEnabled = true;

    protected override void OnFrame()
    {
        if (Clock.realTime < nextUpdateTime)
            return;
        nextUpdateTime = Clock.realTime + updateInterval;

        var memory = diagnostics.ReadMemory();
        bool isDevelopmentBuild = App.device.facts.isDevelopmentBuild;
        // A reader that fails says -1, and the line shows it as "-1%".
        text.text =
            $"graphics API = {diagnostics.graphicsApi}\n"
            + $"development build = {isDevelopmentBuild}\n"
            + $"profiler {(profilerEnabled ? "enabled" : "disabled")}\n"
            + $"CPU UsagePC(does it work?) = \t{CPUPC.ReadCPUPC()}%\n"
            + $"CPU UsageAndroid(does it work?) = \t{CPUAndroid.ReadCPUAndroid()}%\n"
            + $"RAM memory = \t{memory.system / bInMb}mb\n"
            + $"GPU memory = \t{memory.graphics / bInMb}mb\n"
            + $"GPU allocated = \t{(isDevelopmentBuild ? Megabytes(memory.graphicsDriver) : na)}\n"
            + $"total reserved = \t{Counter(memory.totalReserved)}\n"
            + $"total used = \t{Counter(memory.totalUsed)}\n"
            + $"total unused = \t{Counter(memory.totalUnused)}\n"
            + $"code heap = \t{Counter(memory.managedHeap)}\n"
            + $"code used 1 = \t{Counter(memory.usedHeap)}\n"
            + $"code used 2 = \t{Counter(memory.managedInUse)}\n";
    }

    static string Megabytes(long bytes) => $"{bytes / (double)bInMb:0.00}mb";

    /// <summary>The engine's own counters read 0 where the runtime keeps no such figure.</summary>
    static string Counter(long bytes) => bytes == 0 ? na : Megabytes(bytes);
}
