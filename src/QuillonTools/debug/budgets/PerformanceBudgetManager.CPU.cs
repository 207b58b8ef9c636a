using System.Diagnostics;

namespace QuillonTools.DebugTools;

// Script time, counted in CPU items: a fixed piece of arithmetic, so that one budget fits fast and slow devices alike.
public partial class PerformanceBudgetManager
{
    const int FramesAveraged = 100;
    const int RoundsPerItem = 100;

    readonly Stopwatch scriptsTotalSW = new();
    readonly List<long> lastFramesScriptsElapsedMS = new(FramesAveraged);
    readonly Stopwatch simulationSW = new();

    public static long lastFrameScriptsElapsedMS { get; private set; }
    public static float scriptsMSPerFrame { get; private set; }

    /// <summary>Kept so that the arithmetic can't be optimised away.</summary>
    public float dummyCount { get; private set; }

    static DebugPerformanceLocalSettings machine => DebugPerformanceLocalSettings.instance;

    /// <summary>What the scripts cost in an average frame; not a number until the CPU speed is measured.</summary>
    public static float GetCPUItemsSpent() =>
        machine.CPUSpeedKnown ? (float)Math.Round(scriptsMSPerFrame * 0.001 * machine.CPUSpeed) : float.NaN;

    /// <summary>Blocks the main thread for a second.</summary>
    public void CalcCPUSpeed()
    {
        // Counted as script time, that second alone would break the budget and use up its one error.
        bool isMidFrame = scriptsTotalSW.IsRunning;
        scriptsTotalSW.Stop();

        long items = 0;
        for (simulationSW.Restart(); simulationSW.Elapsed.TotalSeconds < 1; items++)
            DoDummyCPUOperation();
        simulationSW.Stop();
        machine.cpuSpeed = items / simulationSW.Elapsed.TotalSeconds;

        if (isMidFrame)
            scriptsTotalSW.Start();
    }

    public void OnFirstScriptStartedFrame() => scriptsTotalSW.Restart();

    public void OnLastScriptFinishedFrame()
    {
        scriptsTotalSW.Stop();
        lastFrameScriptsElapsedMS = scriptsTotalSW.ElapsedMilliseconds;
        if (lastFramesScriptsElapsedMS.Count == FramesAveraged)
            lastFramesScriptsElapsedMS.RemoveAt(0);
        lastFramesScriptsElapsedMS.Add(lastFrameScriptsElapsedMS);

        long total = 0;
        foreach (long elapsed in lastFramesScriptsElapsedMS)
            total += elapsed;
        scriptsMSPerFrame = total / (float)lastFramesScriptsElapsedMS.Count;
    }

    /// <summary>One CPU item.</summary>
    public void DoDummyCPUOperation()
    {
        for (int round = 0; round < RoundsPerItem; round++)
        {
            float x = MathF.Sin(MathF.Pow(MathF.Sqrt(Utils.Random(10, 1000)), 2.4f));
            dummyCount = x * x + x * 32 / (x / 3);
        }
    }

    void SimulateCPULoad()
    {
        if (settings.CPUPerformanceSimulatedSpending <= 0)
            return;
        simulationSW.Restart();
        for (long item = 0; item < settings.CPUPerformanceSimulatedSpending; item++)
            DoDummyCPUOperation();
        simulationSW.Stop();
    }
}
