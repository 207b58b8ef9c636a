using System.Diagnostics;
using System.Runtime.CompilerServices;

/// <summary>Lets tasks run with nobody waiting for them, their failures going to the log, and lists the named ones.</summary>
public static class AwaitExtensions
{
    static readonly List<string> names = [];
    static readonly List<float> times = [];

    /// <summary>The named tasks that have started and not succeeded.</summary>
    public static int count => names.Count;

    /// <summary>A line for each of them: the whole seconds since its start, then its name.</summary>
    public static string debugText =>
        string.Concat(names.Zip(times, (name, time) => $"{(int)(Clock.time - time)}{name}\n"));

    public static void WrapErrors(this Task task) => task.Detach();

    public static void StartAsync(this Task task) => task.Detach();

    /// <summary>Lists the task while it runs; one that fails stays listed.</summary>
    public static void WrapErrors(this Task task, string name) => Track(task, name).Detach();

    /// <summary>Makes a process awaitable for its exit code.</summary>
    public static TaskAwaiter<int> GetAwaiter(this Process process) => ExitCodeOf(process).GetAwaiter();

    static async Task Track(Task task, string name)
    {
        names.Add(name);
        times.Add(Clock.time);
        await task;
        int oldest = names.IndexOf(name);
        names.RemoveAt(oldest);
        times.RemoveAt(oldest);
    }

    static async Task<int> ExitCodeOf(Process process)
    {
        await process.WaitForExitAsync();
        return process.ExitCode;
    }
}
