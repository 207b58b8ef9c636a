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

        int processUsage = CPUPC.ReadCPUPC();
        // The first reading also holds all that older processes used before the app began.
        bool isFirstReading = CPUPC.PrevCPUPc == TimeSpan.Zero;
        var memory = diagnostics.ReadMemory();
        bool isDevelopmentBuild = App.device.facts.isDevelopmentBuild;
        text.text =
            $"graphics API = {diagnostics.graphicsApi}\n"
            + $"development build = {isDevelopmentBuild}\n"
            + $"profiler {(profilerEnabled ? "enabled" : "disabled")}\n"
            + $"CPU UsagePC(does it work?) = \t{(isFirstReading ? na : Percent(processUsage))}\n"
            + $"CPU UsageAndroid(does it work?) = \t{Percent(CPUAndroid.ReadCPUAndroid())}\n"
            + $"RAM memory = \t{WholeMegabytes(memory.system)}\n"
            + $"GPU memory = \t{WholeMegabytes(memory.graphics)}\n"
            + $"GPU allocated = \t{(isDevelopmentBuild ? Megabytes(memory.graphicsDriver) : na)}\n"
            + $"total reserved = \t{Megabytes(memory.totalReserved)}\n"
            + $"total used = \t{Megabytes(memory.totalUsed)}\n"
            + $"total unused = \t{Megabytes(memory.totalUnused)}\n"
            + $"code heap = \t{Megabytes(memory.managedHeap)}\n"
            + $"code used 1 = \t{Megabytes(memory.usedHeap)}\n"
            + $"code used 2 = \t{Megabytes(memory.managedInUse)}\n";
    }

    static string Percent(int usage) => usage < 0 ? na : $"{usage}%";

    static string WholeMegabytes(long bytes) => bytes == 0 ? na : $"{bytes / bInMb}mb";

    static string Megabytes(long bytes) => bytes == 0 ? na : $"{bytes / (double)bInMb:0.00}mb";
}
