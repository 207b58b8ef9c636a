using System.Collections.Concurrent;

namespace Engine;

/// <summary>Resumes asynchronous routines on the main loop at the end of each frame.</summary>
public static class Routines
{
    static readonly List<(Wait wait, Action resume)> suspended = [];
    static MainLoopContext? context;

    /// <summary>How many routines are waiting for a frame or a time.</summary>
    public static int waitingCount => suspended.Count;

    /// <summary>Lets a routine run on with nobody waiting for it; its failure goes to the log.</summary>
    public static void Detach(this Task routine) => _ = LogFailure(routine);

    static async Task LogFailure(Task routine)
    {
        try
        {
            await routine;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>From now on, whatever this thread awaits (finished I/O, say) comes back to the main loop.</summary>
    internal static void AdoptThread() => SynchronizationContext.SetSynchronizationContext(context ??= new());

    internal static void Suspend(Wait wait, Action resume) => suspended.Add((wait, resume));

    internal static void ResumeDue()
    {
        // Whoever starts to wait from here on is not due before the next frame.
        int count = suspended.Count;
        int kept = 0;
        context?.RunPosted();
        for (int i = 0; i < count; i++)
        {
            if (suspended[i].wait.isOver)
                Log.Guard(suspended[i].resume);
            else
                suspended[kept++] = suspended[i];
        }
        suspended.RemoveRange(kept, count - kept);
    }

    sealed class MainLoopContext : SynchronizationContext
    {
        readonly ConcurrentQueue<Action> posted = [];

        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;

        public void RunPosted()
        {
            for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
                Log.Guard(work);
        }
    }
}
