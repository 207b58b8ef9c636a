using System.Diagnostics;
using QuillonTools.ECSGame;

namespace Tobrin.Benchmarks;

/// <summary>The published program, watched from outside as it opens a saved game, is played and is minimised.</summary>
static class ProgramFigures
{
    const int Starts = 7;
    const double Megabyte = 1 << 20;

    static readonly TimeSpan playTime = TimeSpan.FromSeconds(15);
    static readonly TimeSpan minimisedTime = TimeSpan.FromSeconds(10);

    public static void Measure(string gamePath, string screenDump)
    {
        using var screen = new VirtualScreen(screenDump);
        string home = HomeWithSavedGame();

        var starts = Samples.Of(Starts, SecondsToFirstFrame);
        Report.AtMost(
            "Process start to the first frame of the park",
            starts.median,
            1.2,
            "s",
            $"slowest of {Starts}: {starts.worst:0.00} s"
        );

        using var game = new RunningGame(gamePath, home);
        game.WaitUntil(() => screen.showsPicture);
        game.TapAbout(playTime);
        Report.AtMost("Memory in play, at its peak", game.peakMemory / Megabyte, 300, "MB");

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

    /// <returns>A folder for applications' data, in which the game has twenty riders and all its ramps.</returns>
    static string HomeWithSavedGame()
    {
        using var host = Staging.StartHeadless();
        Staging.OpenRamps();
        Staging.LiftComboLimit();
        Staging.FillTrack(riders: 20);
        App.Quit();

        var home = Directory.CreateTempSubdirectory();
        var dataFolder = home.CreateSubdirectory(App.definition.productName);
        File.Copy(Serialization.path, Path.Combine(dataFolder.FullName, Path.GetFileName(Serialization.path)));
        return home.FullName;
    }
}
