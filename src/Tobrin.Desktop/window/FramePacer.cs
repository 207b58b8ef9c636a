using System.Diagnostics;

namespace Tobrin.Desktop;

/// <summary>Sleeps between frames so that they come at an even rate.</summary>
sealed class FramePacer
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastStart;
    double due;

    /// <summary>The seconds from one frame to the next. It keeps to vertical sync even where the driver doesn't.</summary>
    public static double Period(int targetFrameRate, IDisplay display)
    {
        double refresh = 1.0 / display.currentMode.refreshRate;
        return Math.Max(targetFrameRate > 0 ? 1.0 / targetFrameRate : refresh, display.vSyncCount * refresh);
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => lastStart = due = watch.Elapsed.TotalSeconds;

    /// <returns>The seconds since the previous frame began.</returns>
    public float WaitForNextFrame(double period)
    {
        // Counting from the last due time evens out oversleeping; a late frame is not made up for with a burst.
        double now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + period, now);
        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds(due - now));

        double previousStart = lastStart;
        lastStart = watch.Elapsed.TotalSeconds;
        return (float)(lastStart - previousStart);
    }
}
