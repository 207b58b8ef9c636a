/*
 * Prints the state of the running showroom as lines of text that a test can wait for. OnFrame
 * compares the screen size and the pointer with what was last reported and prints only on a
 * change, while pausing and quitting print their own lines.
 */
namespace Showroom;

/// <summary>Tells the test, on standard output, where things are and which life-cycle steps have run.</summary>
sealed class Reporter : SceneComponent
{
    /// <summary>
    /// Starts at zero, so the first frame with a real screen size triggers a report.
    /// </summary>
    Vector2 reportedSize;
    bool reportedHeld;
    long pausedInFrame;

    protected override void OnFrame()
    {
        if (reportedSize != Screen.size)
            ReportPlaces(reportedSize = Screen.size).Detach();
        if (reportedHeld != Input.pointerHeld)
            Console.WriteLine($"held {reportedHeld = Input.pointerHeld}");
    }

    protected override void OnPause(bool paused)
    {
        // Both calls store the frame number, but only a resume prints the difference: the frames
        // that passed during the pause.
        Console.WriteLine(paused ? "paused" : $"resumed after {Clock.frameCount - pausedInFrame} frames");
        pausedInFrame = Clock.frameCount;
        if (paused)
            App.device.notifications.Schedule(
                new Notification("-Come back", "$(soon)", Clock.localNow.AddSeconds(0.3))
            );
    }

    protected override void OnQuit()
    {
        var diagnostics = App.device.diagnostics;
        // A single zero among the figures makes this false.
        bool areReal =
            diagnostics.graphicsApi.StartsWith("OpenGL")
            && diagnostics.ReadMemory() is { system: > 0, graphicsDriver: > 0, totalUsed: > 0, managedInUse: > 0 }
            && diagnostics.ReadTotalProcessorTime() > TimeSpan.Zero;
        Console.WriteLine($"real figures {areReal}");
        Console.WriteLine("quit");
    }

    static async Task ReportPlaces(Vector2 size)
    {
        // By the end of the next frame, this one has been laid out and shown.
        await Wait.EndOfFrame();
        await Wait.EndOfFrame();
        foreach (var each in Scenes.FindAll<Transform>())
        {
            // Screen coordinates grow upwards but are printed from the top: at height 960, y = 200
            // becomes 760.
            var point = each is UIRect rect ? rect.screenRect.center : Camera.main!.WorldToScreen(each.position).xy;
            Console.WriteLine($"{each.sceneObject.name} at {(int)point.X} {(int)(size.Y - point.Y)}");
        }
        // Printed last, so whoever reads this line already has all the places for that size.
        Console.WriteLine($"shown {size.X}x{size.Y}");
    }
}
