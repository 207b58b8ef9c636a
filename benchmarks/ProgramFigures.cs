using System.Diagnostics;
using QuillonTools.ECSGame;

namespace Tobrin.Benchmarks;

/// <summary>
/// The published program, watched from outside as it opens a saved game, is played hard in windows of several sizes and
/// is minimised.
/// </summary>
static class ProgramFigures
{
    const int Starts = 7;
    const int BusyRiders = 14;
    const int DragSteps = 20;
    const double Megabyte = 1 << 20;

    /// <summary>Tall, wide, small and large, all on the screen: each size has frame buffers and pictures of its own.</summary>
    static readonly (int width, int height)[] windowSizes =
    [
        (540, 960),
        (1160, 960),
        (420, 800),
        (800, 900),
        (1000, 600),
        (540, 960),
    ];

    static readonly TimeSpan playTimePerSize = TimeSpan.FromSeconds(20);
    static readonly TimeSpan dragStepTime = TimeSpan.FromMilliseconds(30);
    static readonly TimeSpan minimisedTime = TimeSpan.FromSeconds(10);

    public static void Measure(string gamePath, string screenDump)
    {
        using var screen = new VirtualScreen(screenDump);
        string home = HomeWithSavedGame(riders: 20);

        var starts = Samples.Of(Starts, SecondsToFirstFrame);
        Report.AtMost(
            "Process start to the first frame of the park",
            starts.median,
            1.2,
            "s",
            $"slowest of {Starts}: {starts.worst:0.00} s"
        );

        using var game = new RunningGame(gamePath, HomeWithSavedGame(BusyRiders));
        game.WaitUntil(() => screen.showsPicture);
        // The park's middle lies on the track in a window of any shape, and riders pass it all the time.
        game.TapAt(windowSizes[0].width / 2, windowSizes[0].height / 2, playTimePerSize);
        foreach (var (from, to) in windowSizes.Zip(windowSizes.Skip(1)))
        {
            DragCorner(game, from, to);
            game.TapAt(to.width / 2, to.height / 2, playTimePerSize);
        }
        Report.AtMost(
            "Memory in busy play, at its peak",
            game.peakMemory / Megabyte,
            300,
            "MB",
            $"{BusyRiders} riders, {(playTimePerSize * windowSizes.Length).TotalMinutes:0} min of taps, {windowSizes.Length - 1} drags of the window's corner"
        );

        game.Minimise();
        game.WaitUntil(() => !screen.showsPicture);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = game.processorTime;
        Thread.Sleep(minimisedTime);
        Report.Under(
            "Processor use while minimised",
            100 * (game.processorTime - before) / minimisedTime,
            1,
            "%",
            "of one core"
        );

        double SecondsToFirstFrame()
        {
            SpinWait.SpinUntil(() => !screen.showsPicture);
            var watch = Stopwatch.StartNew();
            using var started = new RunningGame(gamePath, home);
            started.WaitUntil(() => screen.showsPicture);
            return watch.Elapsed.TotalSeconds;
        }
    }

    /// <summary>Takes the window through the sizes in between, a frame or two each, as a hand on its corner would.</summary>
    static void DragCorner(RunningGame game, (int width, int height) from, (int width, int height) to)
    {
        for (int step = 1; step <= DragSteps; step++)
        {
            game.Resize(
                from.width + (to.width - from.width) * step / DragSteps,
                from.height + (to.height - from.height) * step / DragSteps
            );
            Thread.Sleep(dragStepTime);
        }
    }

    /// <returns>A folder for applications' data, in which the game has the given riders and all its ramps.</returns>
    static string HomeWithSavedGame(int riders)
    {
        using var host = Staging.StartHeadless();
        Staging.OpenRamps();
        Staging.LiftComboLimit();
        Staging.FillTrack(riders);
        App.Quit();

        var home = Directory.CreateTempSubdirectory();
        var dataFolder = home.CreateSubdirectory(App.definition.productName);
        File.Copy(Serialization.path, Path.Combine(dataFolder.FullName, Path.GetFileName(Serialization.path)));
        return home.FullName;
    }
}
