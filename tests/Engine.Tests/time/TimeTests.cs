/*
 * Checks how scaled time, real time and awaited work advance with the frames that a HeadlessHost
 * runs. Each test sets the clock or starts routines first, then steps frames and looks at what has
 * completed. Nothing moves on between those steps.
 */
namespace Engine.Tests;

public class TimeTests
{
    [Fact]
    public void AStallIsCappedOnTheScaledClockOnly()
    {
        using var host = new HeadlessHost();
        Clock.timeScale = 2;
        host.Frame(5);
        // The stall counts as a third of a second, doubled by the time scale, while the real clock
        // reports all 5 seconds.
        Assert.Equal((2f / 3, 5f), (Clock.deltaTime, Clock.realDeltaTime));
    }

    [Fact]
    public void OnlyScaledWaitsStandStillWhilePaused()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        static async Task After(Wait wait) => await wait;
        var (scaled, real, frame) = (After(Wait.Seconds(1)), After(Wait.RealSeconds(1)), After(Wait.EndOfFrame()));

        Clock.timeScale = 0;
        host.Frames(3);
        Assert.Equal((false, false, true), (scaled.IsCompleted, real.IsCompleted, frame.IsCompleted));
        // The fourth frame of 0.25 completes the real second.
        host.Frame();
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));

        Clock.timeScale = 2;
        // Two frames of 0.25 at double speed make up the whole scaled second.
        host.Frames(2);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void FinishedWorkResumesOnTheMainLoopAndADetachedFailureIsLogged()
    {
        using var host = new HeadlessHost();
        var work = new TaskCompletionSource();
        int? resumedOn = null;
        async Task Routine()
        {
            await work.Task;
            resumedOn = Environment.CurrentManagedThreadId;
            throw new IOException("lost");
        }
        Routine().Detach();

        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // The worker has ended, so a continuation run inside SetResult would have left its
        // thread's id here.
        Assert.Null(resumedOn);

        host.Frame();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        Assert.Equal(["IOException: lost"], host.TakeErrors());
    }
}
