/*
 * Drives the delay and progress helpers of AsyncUtils, and the task list behind WrapErrors,
 * through a HeadlessHost whose frames are stepped by hand. With 0.25 seconds to a frame, the
 * moment at which something happens can be counted in frames. Work is started first and the host
 * advanced afterwards, because the delays move on with its frames.
 */
namespace QuillonTools.Tests;

public class AsyncTests
{
    [Fact]
    public void ProgressIsReportedAtOnceThenInEveryFrameAndEndsOnOne()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        host.Frame();
        List<float> reports = [];

        var waiting = AsyncUtils.SecondsWithProgress(1, reports.Add);
        host.Frames(3);
        Assert.False(waiting.IsCompleted);
        host.Frame();
        Assert.True(waiting.IsCompleted);
        Assert.True(AsyncUtils.SecondsWithProgress(0, reports.Add).IsCompleted);

        // The first five values come from the one-second wait: 0 inside the call, then a quarter
        // per frame. The last 1 is the zero-length wait, which completes inside its call without
        // reporting 0.
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1, 1], reports);
    }

    [Fact]
    public void DelayedActionsFollowTheirOwnClocksAndLogTheirFailures()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        List<(string, long)> ran = [];
        Clock.timeScale = 0.5f;

        AsyncUtils.ExecuteAfter(1, Note("scaled"));
        AsyncUtils.ExecuteAfterRealTime(1, Note("real"));
        AsyncUtils.ExecuteAfterFrames(3, Note("frames"));
        AsyncUtils.ExecuteNextFrame(Note("next"));
        AsyncUtils.ExecuteNextFrame(() => throw new InvalidOperationException("broke"));
        host.Frames(10);

        // At time scale 0.5 a frame adds 0.125 scaled seconds, so one scaled second takes 8 frames
        // and one real second takes 4. The throwing action costs one logged error and does not
        // stop the others.
        Assert.Equal([("next", 1), ("frames", 3), ("real", 4), ("scaled", 8)], ran);
        Assert.Contains("broke", Assert.Single(host.TakeErrors()));

        Action Note(string name) => () => ran.Add((name, Clock.frameCount));
    }

    [Fact]
    public void NamedTasksStayListedUntilTheySucceed()
    {
        using var host = new HeadlessHost { frameTime = 0.25f };
        Task.FromException(new InvalidOperationException("broke")).WrapErrors("failed");
        AsyncUtils.FramesCount(100).WrapErrors("twin");
        host.Run(2);
        AsyncUtils.FramesCount(1).WrapErrors("twin");
        host.Run(1.5f);

        // The listing is read at 3.5 seconds, shown as 3. The second twin began at 2 seconds, so
        // the remaining line carries its age of 1.5, shown as 1, although the 100-frame task is
        // the one still running.
        Assert.Equal("3failed\n1twin\n", AwaitExtensions.debugText);
        Assert.Single(host.TakeErrors());
    }
}
