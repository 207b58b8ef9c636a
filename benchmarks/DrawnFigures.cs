/*
 * Times frames of the windowed game and checks that its draw calls don't grow with its riders.
 * Measure starts a host on a fresh data folder, stages the game and hands the host to an instance.
 * MeasureAll then works on that one live game, so its order matters: the combo first, then the
 * crowd, and last the empty frame, because switching off the scene roots is not undone.
 */
using QuillonTools.ECSGame;
using SDL;
using Silk.NET.OpenGL;
using Tobrin.Content;
using Tobrin.Desktop;

namespace Tobrin.Benchmarks;

/// <summary>Whole frames in the real window, from taking the input to the finished picture on the screen.</summary>
sealed class DrawnFigures(DesktopHost host)
{
    const int WarmUpFrames = 400;
    const int Frames = 1200;
    const int FramesBetweenTaps = 15;

    readonly GL gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));

    public static void Measure()
    {
        string dataFolder = Directory.CreateTempSubdirectory().FullName;
        using var host = new DesktopHost(
            TobrinApp.definition,
            new() { dataFolder = dataFolder, windowSize = (540, 960) }
        );
        Rng.Seed(1);
        Staging.SkipTutorial();
        Staging.OpenRamps();
        Staging.LiftComboLimit();
        // Without this a frame would also wait for the display's refresh, and the median would
        // show that wait.
        App.device.display.vSyncCount = 0;
        new DrawnFigures(host).MeasureAll();
    }

    void MeasureAll()
    {
        Staging.FillTrack(riders: 20);
        // These samples are thrown away. They warm up the code and start the combo before anything
        // is counted.
        Samples.Of(WarmUpFrames, ComboFrame);
        var combo = Samples.Of(Frames, ComboFrame);
        host.SavePicture(Path.Combine(AppContext.BaseDirectory, "combo.png"));

        var (callsForFew, callsForMany) = DrawCallsAsRidersJoin(180);

        foreach (var root in Scenes.roots.ToList())
            root.active = false;
        var empty = Samples.Of(Frames / 4, Frame);

        Report.AtMost(
            "Drawn frame, 20 riders in a combo: median",
            combo.median,
            12,
            "ms",
            $"empty frame {empty.median:0.00} ms"
        );
        Report.Under("Drawn frame, 20 riders in a combo: 99th", combo.Percentile(99), 25, "ms");
        Report.Line(
            "Draw calls, 20 and 200 riders",
            $"{callsForFew}, {callsForMany}",
            "the same",
            callsForFew == callsForMany
        );
    }

    double Frame() =>
        Samples.Milliseconds(() =>
        {
            host.Frame(Staging.FrameSeconds);
            // Drawing commands only queue up for the graphics card, so the clock has to run until
            // it has finished them.
            gl.Finish();
        });

    /// <summary>The first tap starts the combo, and from then on each sets off every rider that is free.</summary>
    double ComboFrame()
    {
        // At 60 frames per second of game time, 15 frames make four taps a second.
        if (Clock.frameCount % FramesBetweenTaps == 0)
        {
            var rider = RidersView.instance.GetFirstRider()!.transform.position;
            bool isRunning = GameRoot.instance.Require<ComboLimitController>().current > 1;
            var at = isRunning ? new Vector2(20, 300) : Camera.main!.WorldToScreen(rider + Vector3.UnitY / 2).xy;
            Input.Enqueue(new PointerInput(PointerInput.Mouse, PointerPhase.Down, at));
            Input.Enqueue(new PointerInput(PointerInput.Mouse, PointerPhase.Up, at));
        }
        return Frame();
    }

    /// <summary>In the overview. No time passes between the two counts, so the same scenery is in sight for both.</summary>
    (int before, int after) DrawCallsAsRidersJoin(int newcomers)
    {
        // Frame sends no taps, so about 6.7 seconds of game time pass without one before the first
        // count.
        Samples.Of(WarmUpFrames, Frame);
        int before = host.drawCalls;
        for (int i = 0; i < newcomers; i++)
            GameRoot.instance.Require<RidersController>().CreateEntity();
        host.Frame(0);
        host.Frame(0);
        return (before, host.drawCalls);
    }
}
