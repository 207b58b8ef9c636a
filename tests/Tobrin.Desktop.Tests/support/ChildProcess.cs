using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tobrin.Desktop.Tests;

enum UnixSignal
{
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
}

/// <summary>A program that a test has started, and the lines it has written. Disposing of it ends it.</summary>
class ChildProcess : IDisposable
{
    readonly Process process;

    public ChildProcess(IReadOnlyList<string> command, IEnumerable<KeyValuePair<string, string?>> environment)
    {
        var start = new ProcessStartInfo(command[0], command.Skip(1))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data, output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int id => process.Id;
    public bool hasExited => process.HasExited;
    public ConcurrentQueue<string> output { get; } = [];
    public ConcurrentQueue<string> errors { get; } = [];

    /// <summary>Waits for a condition, and fails at once should the program end without meeting it.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        Eventually.True(() => condition() || hasExited, ToString);
        if (hasExited)
        {
            WaitForExit();
            Assert.True(condition(), $"It ended too soon.\n{this}");
        }
    }

    public void WaitForLine(string line) => WaitUntil(() => output.Contains(line));

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Eventually.patience), $"It did not end.\n{this}");

        // Only this form also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Send(UnixSignal signal) => _ = Kill(id, signal);

    public void Dispose()
    {
        // Asked nicely, an X server takes its socket away with it.
        if (!hasExited)
            Send(UnixSignal.Terminate);
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            process.Kill();
        process.Dispose();
    }

    public override string ToString() => string.Join('\n', [.. output.TakeLast(30), .. errors]);

    static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int processId, UnixSignal signal);
}
