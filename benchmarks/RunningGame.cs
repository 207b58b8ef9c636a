/*
 * Runs the game as a child process and plays it through xdotool, while callers poll for conditions
 * and read its memory and processor time. Each command waits for xdotool to end and throws if it
 * failed, so a tap that never happened can't pass for a measurement.
 */
using System.Diagnostics;

namespace Tobrin.Benchmarks;

/// <summary>The published game in a process of its own. Disposing of it ends the process.</summary>
sealed class RunningGame(string gamePath, string dataHome) : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    readonly Process process = Process.Start(
        new ProcessStartInfo("dotnet", [gamePath]) { Environment = { ["XDG_DATA_HOME"] = dataHome } }
    )!;

    public long peakMemory => Refreshed().PeakWorkingSet64;
    public TimeSpan processorTime => Refreshed().TotalProcessorTime;

    /// <summary>
    /// The search must come first in the same xdotool call as the command that uses its result,
    /// because %1 means the first window found. With --all a window has to match both the process
    /// and the name.
    /// </summary>
    string[] findWindow => ["search", "--all", "--onlyvisible", "--pid", $"{process.Id}", "--name", "Tobrin"];

    public void WaitUntil(Func<bool> condition)
    {
        // The condition is tested at once and then about every 2 ms, which limits how finely a
        // caller can time it. Each wait has its own 60 seconds.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
            if (process.HasExited || watch.Elapsed > patience)
                throw new InvalidOperationException("the game has ended or is stuck");
    }

    /// <summary>Taps a place in the window, in pixels from its top left corner, a few times a second.</summary>
    public void TapAt(int x, int y, TimeSpan duration)
    {
        const int TapsPerSecond = 5;
        Xdotool([.. findWindow, "mousemove", "--window", "%1", $"{x}", $"{y}"]);
        // The pointer is already in place, so this clicks wherever it rests. Twenty seconds make
        // 100 clicks 200 ms apart, and the call blocks until they are done.
        Xdotool(
            "click",
            "--repeat",
            $"{duration.TotalSeconds * TapsPerSecond}",
            "--delay",
            $"{1000 / TapsPerSecond}",
            "1"
        );
    }

    public void Resize(int width, int height) =>
        Xdotool([.. findWindow, "windowsize", "--sync", "%1", $"{width}", $"{height}"]);

    public void Minimise() => Xdotool([.. findWindow, "windowminimize"]);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed");
    }

    Process Refreshed()
    {
        // Process keeps the values it read before, so without this the figures would stand still.
        process.Refresh();
        return process;
    }
}
