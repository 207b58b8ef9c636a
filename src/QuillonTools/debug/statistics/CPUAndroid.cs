using System.Globalization;

namespace QuillonTools.DebugTools;

/// <summary>Processor usage from the kernel's own counters, on systems that publish them.</summary>
public static class CPUAndroid
{
    const string StatFile = "/proc/stat";

    // The summary line counts user, nice, system, idle, waiting, interrupt and soft interrupt time, in that order.
    const int CounterCount = 7;
    const int IdleCounter = 3;

    /// <summary>Only ever holds the latest sample.</summary>
    public static readonly List<int> Last5CPUs = [];

    // 64 bits, because the summary counters pass the 32-bit range after some weeks of uptime on a busy device, and a
    // 32-bit reader would then answer -1 for good.
    public static long CurrIdle { get; private set; }
    public static long PrevIdle { get; private set; }
    public static long CurrCPU { get; private set; }
    public static long PrevCPU { get; private set; }

    /// <summary>Per cent since the previous call, or at first since the device started; -1 when it can't be read.</summary>
    public static int ReadCPUAndroid()
    {
        if (ReadCounters() is not { Length: CounterCount } counters)
            return -1;
        (PrevIdle, PrevCPU) = (CurrIdle, CurrCPU);
        (CurrIdle, CurrCPU) = (counters[IdleCounter], counters.Sum() - counters[IdleCounter]);

        long busy = CurrCPU - PrevCPU;
        long total = busy + CurrIdle - PrevIdle;
        int usage = total == 0 ? 0 : (int)(busy * 100 / total);
        Last5CPUs.Clear();
        Last5CPUs.Add(usage);
        return usage;
    }

    static long[]? ReadCounters()
    {
        try
        {
            string[] lines = App.device.diagnostics.ReadSystemFile(StatFile).Split('\n');
            return Array
                .Find(lines, line => line.Contains("cpu"))
                ?.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                .Skip(1)
                .Take(CounterCount)
                .Select(counter => long.Parse(counter, CultureInfo.InvariantCulture))
                .ToArray();
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
