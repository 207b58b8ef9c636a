namespace QuillonTools.DebugTools;

/// <summary>Processor usage from the times of all the processes that can be read.</summary>
public static class CPUPC
{
    static float prevTime;

    public static TimeSpan CurrCPUPc { get; private set; }
    public static TimeSpan PrevCPUPc { get; private set; }

    /// <summary>
    /// Per cent of all processors since the previous call, or at first since the app started. It is -1 when no time
    /// has passed, or when the total has shrunk because a process ended.
    /// </summary>
    public static int ReadCPUPC()
    {
        var diagnostics = App.device.diagnostics;
        (PrevCPUPc, CurrCPUPc) = (CurrCPUPc, diagnostics.ReadTotalProcessorTime());
        double used = (CurrCPUPc - PrevCPUPc).TotalSeconds;
        double passed = Clock.realTime - prevTime;
        prevTime = Clock.realTime;
        return passed <= 0 || used < 0 ? -1 : (int)Math.Min(100, used * 100 / passed / diagnostics.processorCount);
    }
}
