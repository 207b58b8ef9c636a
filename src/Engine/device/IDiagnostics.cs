namespace Engine;

/// <summary>Amounts of memory in bytes; 0 where the runtime has no such figure.</summary>
public readonly record struct MemoryCounters(
    long system,
    long graphics,
    long graphicsDriver,
    long totalReserved,
    long totalUsed,
    long totalUnused,
    long managedHeap,
    long usedHeap,
    long managedInUse
);

/// <summary>Figures for the developers' statistics.</summary>
public interface IDiagnostics
{
    string graphicsApi { get; }
    int processorCount { get; }
    bool profilerEnabled { get; set; }

    MemoryCounters ReadMemory();

    /// <summary>The processor time used so far by every process that can be read.</summary>
    TimeSpan ReadTotalProcessorTime();

    /// <summary>The text of one of the operating system's own files; fails when there is no such file.</summary>
    string ReadSystemFile(string path);
}
