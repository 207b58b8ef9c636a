/*
 * Answers diagnostic queries with figures read afresh at each call: memory from the collector and
 * the process, graphics from the renderer, processor time from the system's process list.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tobrin.Desktop;

/// <summary>Figures from the runtime, the operating system and the renderer.</summary>
sealed class DesktopDiagnostics(FrameRenderer renderer) : IDiagnostics
{
    public string graphicsApi => renderer.api;
    public int processorCount => Environment.ProcessorCount;
    public bool profilerEnabled { get; set; }

    public MemoryCounters ReadMemory()
    {
        var collector = GC.GetGCMemoryInfo();
        long resident = Environment.WorkingSet;
        long inUse = GC.GetTotalMemory(forceFullCollection: false);
        // The committed size dates from the last collection, so later allocations can exceed it;
        // taking the larger keeps heap - inUse from going negative.
        long heap = Math.Max(collector.TotalCommittedBytes, inUse);
        // With 200 MB resident, a heap of 50 and 30 in use, 20 is unused and 180 used.
        return new MemoryCounters(
            system: collector.TotalAvailableMemoryBytes,
            graphics: renderer.videoMemory,
            graphicsDriver: renderer.bytesUploaded,
            totalReserved: resident,
            totalUsed: resident - (heap - inUse),
            totalUnused: heap - inUse,
            managedHeap: heap,
            usedHeap: collector.HeapSizeBytes,
            managedInUse: inUse
        );
    }

    /// <summary>
    /// Sums over the whole machine, not just this app, so the total can fall between calls when a
    /// process ends.
    /// </summary>
    public TimeSpan ReadTotalProcessorTime()
    {
        var total = TimeSpan.Zero;
        foreach (var process in Process.GetProcesses())
            using (process)
                total += ProcessorTimeOf(process);
        return total;
    }

    public string ReadSystemFile(string path) => File.ReadAllText(path);

    static TimeSpan ProcessorTimeOf(Process process)
    {
        try
        {
            return process.TotalProcessorTime;
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException)
        {
            // It is another user's, or has ended since it was listed.
            return TimeSpan.Zero;
        }
    }
}
