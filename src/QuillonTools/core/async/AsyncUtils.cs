namespace QuillonTools;

/// <summary>
/// Waits that resume on the main loop, and actions run after them. Nothing cancels these, so an action must test
/// for itself whether its objects are still alive.
/// </summary>
public static class AsyncUtils
{
    /// <summary>Reports 0 during the call, then the share that has passed at each frame's end, and last exactly 1.</summary>
    public static async Task SecondsWithProgress(float duration, Action<float> onProgressUpdated, bool realTime = false)
    {
        for (float elapsed = 0; elapsed < duration; )
        {
            onProgressUpdated(elapsed / duration);
            elapsed += realTime ? Clock.realDeltaTime : Clock.deltaTime;
            await Wait.EndOfFrame();
        }
        onProgressUpdated(1);
    }

    /// <summary>Waits for so many frame ends, counting that of the current frame.</summary>
    public static async Task FramesCount(int frames)
    {
        for (int i = 0; i < frames; i++)
            await Wait.EndOfFrame();
    }

    public static async Task SimulateInternetDelayIfDebug()
    {
        if (!BuildModeSettings.release)
            await Wait.RealSeconds(QLTSettings.instance.simulatedInternetDelay);
    }

    public static void ExecuteAfter(float duration, Action? action) =>
        RunAfter(Wait.Seconds(duration), action).Detach();

    public static void ExecuteAfterRealTime(float duration, Action? action) =>
        RunAfter(Wait.RealSeconds(duration), action).Detach();

    public static void ExecuteNextFrame(Action? action) => RunAfter(Wait.EndOfFrame(), action).Detach();

    public static void ExecuteAfterFrames(int frames, Action? action) => RunAfter(FramesCount(frames), action).Detach();

    static async Task RunAfter(Wait wait, Action? action)
    {
        await wait;
        action?.Invoke();
    }

    static async Task RunAfter(Task wait, Action? action)
    {
        await wait;
        action?.Invoke();
    }
}
