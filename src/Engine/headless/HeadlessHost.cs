using System.Runtime.CompilerServices;

namespace Engine.Headless;

/// <summary>
/// Runs an app through the real frame loop with no window, on a clock that moves only when told to. Disposing of it
/// fails when an error was logged that nobody took with <see cref="TakeErrors"/>. Make it inside the test method:
/// xUnit swaps the thread's synchronization context after a constructor, and routines started then would miss the loop.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    readonly SynchronizationContext? callersContext = SynchronizationContext.Current;
    readonly AppDefinition definition;
    int seed;

    /// <param name="definition">None runs an empty scene.</param>
    /// <param name="device">The host takes it over and deletes its data folder when disposed of.</param>
    public HeadlessHost(AppDefinition? definition = null, HeadlessDevice? device = null, int seed = 1)
    {
        this.definition = definition ?? new AppDefinition { scenes = [() => []] };
        this.device = device ?? new HeadlessDevice();
        this.seed = seed;
        Launch();
    }

    public HeadlessDevice device { get; }

    /// <summary>The real seconds that one frame takes.</summary>
    public float frameTime { get; set; } = 1f / 60;

    public void Frame() => Frame(frameTime);

    public void Frame(float realSeconds)
    {
        device.utcNow += TimeSpan.FromSeconds(realSeconds);
        App.Frame(realSeconds);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Frame();
    }

    public void Run(float realSeconds) => Frames(Maths.RoundToInt(realSeconds / frameTime));

    /// <summary>Runs frames until the condition holds, and fails when it still doesn't after so many real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float within = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double deadline = Clock.exactRealTime + within; !condition(); Frame())
            if (Clock.exactRealTime > deadline)
                throw new TimeoutException($"not within {within} s: {what}");
    }

    /// <summary>A trip to the background, where the wall clock goes on without frames.</summary>
    public void Minimise(TimeSpan away)
    {
        App.Pause(true);
        device.utcNow += away;
        App.Pause(false);
    }

    /// <summary>Quits and starts again on the same device, with nothing left in memory.</summary>
    /// <param name="whileClosed">Runs between the two runs, to move the wall clock or change a file.</param>
    public void Restart(Action? whileClosed = null)
    {
        App.Quit();
        KillAndRestart(whileClosed);
    }

    /// <summary>Like <see cref="Restart"/>, but the app gets no quit step.</summary>
    public void KillAndRestart(Action? whileClosed = null)
    {
        whileClosed?.Invoke();
        seed++;
        Launch();
    }

    /// <summary>The texts of the errors logged so far, which then count as expected.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. device.log.Where(message => message.isError).Select(message => message.text)];
        device.log.RemoveAll(message => message.isError);
        return errors;
    }

    public void Dispose()
    {
        StaticState.Restore();
        SynchronizationContext.SetSynchronizationContext(callersContext);
        Directory.Delete(device.dataFolder, recursive: true);
        GC.SuppressFinalize(this);

        if (device.log.Where(message => message.isError).Take(5).ToList() is [_, ..] errors)
            throw new InvalidOperationException("Unexpected errors were logged:\n" + string.Join("\n\n", errors));
    }

    void Launch()
    {
        StaticState.Restore();
        Rng.Seed(seed);
        App.Start(definition, device);
    }
}
