using System.Diagnostics;
using Engine.Headless;

namespace Tobrin.Benchmarks;

/// <summary>What money pop-ups cost where many come up at one spot, as they do over a rider in a busy combo.</summary>
static class PopupFigures
{
    const int Frames = 600;

    /// <summary>How long a pop-up stays up: its second, then a third of one while it fades.</summary>
    const float Lifetime = 4 / 3f;

    static readonly TimeSpan warmUp = TimeSpan.FromSeconds(2);

    public static void Measure()
    {
        double none = ClusterMilliseconds(popups: 0);
        double few = ClusterMilliseconds(popups: 40);
        double many = ClusterMilliseconds(popups: 400);
        string frames = $"frames of {few:0.000} and {many:0.000} ms, {none:0.000} ms with none";
        Report.AtMost("What 40 pop-ups over one rider add to a frame", (few - none) * 1000, 50, "µs", frames);
        Report.AtMost("The same with 400 pop-ups", (many - none) / (few - none), 15, "x");
    }

    /// <summary>
    /// The median frame while pop-ups keep coming up over the first rider, so that about <paramref name="popups"/> of
    /// them, of every age, are up at once.
    /// </summary>
    static double ClusterMilliseconds(int popups)
    {
        using var host = Staging.StartHeadless();
        host.device.display.Resize(540, 960);
        var rider = RidersView.instance.views.First();
        float owed = 0;
        void Frame()
        {
            for (owed += popups * Staging.FrameSeconds / Lifetime; owed >= 1; owed--)
                rider.ShowFadeText(100);
            host.Frame();
        }

        for (var watch = Stopwatch.StartNew(); watch.Elapsed < warmUp; )
            Frame();
        return Samples.Of(Frames, () => Samples.Milliseconds(Frame)).median;
    }
}
