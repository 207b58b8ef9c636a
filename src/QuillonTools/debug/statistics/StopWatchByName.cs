using System.Diagnostics;

namespace QuillonTools.DebugTools;

/// <summary>Named stopwatches for timing a piece of code by hand. Each adds up all its runs.</summary>
public static class StopWatchByName
{
    static readonly Dictionary<string, long> started = [];
    static readonly Dictionary<string, (long ticks, int count)> finished = [];

    static Stopwatch sw => field ??= Stopwatch.StartNew();

    /// <summary>Fails for a name that is running.</summary>
    public static void Start(string name) => started.Add(name, sw.Elapsed.Ticks);

    /// <summary>Fails for a name that is not running.</summary>
    public static void Stop(string name)
    {
        long elapsed = sw.Elapsed.Ticks - started[name];
        var (ticks, count) = finished.GetValueOrDefault(name);
        finished[name] = (ticks + elapsed, count + 1);
        started.Remove(name);
    }

    public static void StopStart(string nameToStop, string nameToStart)
    {
        Stop(nameToStop);
        Start(nameToStart);
    }

    public static bool IsStarted(string name) => started.ContainsKey(name);

    public static long GetMS(long ticks) => ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>-1 for a name that never finished a run.</summary>
    public static long GetMs(string name) => finished.TryGetValue(name, out var total) ? GetMS(total.ticks) : -1;

    /// <summary>The longest total first.</summary>
    public static List<(string name, long ms, int count)> GetData() =>
        finished
            .Select(each => (name: each.Key, ms: GetMS(each.Value.ticks), each.Value.count))
            .ToList()
            .SortedBy(each => each.ms, descending: true);

    public static void Log() =>
        Engine.Log.Info(
            GetData().PrintCollection("\n", toString: each => $"{each.name} {each.ms / 1000f}s x{each.count}")
        );

    public static void Clear()
    {
        started.Clear();
        finished.Clear();
    }
}
