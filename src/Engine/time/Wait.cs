using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>What a routine can await. Each wait ends at the end of a frame, on the main loop, and never at once.</summary>
public readonly struct Wait : INotifyCompletion
{
    /// <summary>Frame times that add up to a wait's length, but for rounding, are enough.</summary>
    const double Tolerance = 1e-6;

    readonly double dueTime;
    readonly double dueRealTime;

    Wait(double dueTime, double dueRealTime) => (this.dueTime, this.dueRealTime) = (dueTime, dueRealTime);

    public bool IsCompleted => false;

    internal bool isOver => Clock.exactTime + Tolerance >= dueTime && Clock.exactRealTime + Tolerance >= dueRealTime;

    /// <summary>The end of this frame or, for a routine that resumed there, of the next one.</summary>
    public static Wait EndOfFrame() => default;

    /// <summary>Seconds of the scaled clock, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new(Clock.exactTime + seconds, 0);

    public static Wait RealSeconds(float seconds) => new(0, Clock.exactRealTime + seconds);

    /// <summary>Tests the condition now and then at the end of every frame.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
            await EndOfFrame();
    }

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Routines.Suspend(this, continuation);

    public void GetResult() { }
}
