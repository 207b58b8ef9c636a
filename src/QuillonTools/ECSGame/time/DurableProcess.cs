namespace QuillonTools.ECSGame;

/// <summary>A component that an <see cref="AbstractDurableProcessSystem{T}"/> can advance.</summary>
public interface IDurableProcess
{
    bool paused { get; }
    bool finished { get; }
    float elapsed { get; set; }
    float speed { get; }
    bool ticksOffline { get; }
}

/// <summary>A countdown in game seconds that is saved with the entity it times.</summary>
public struct DurableProcess : IComponentData, IDurableProcess
{
    public float elapsed;
    public float duration;
    public bool paused;

    /// <summary>Stored this way so that an all-zero process runs at speed 1.</summary>
    float _speedMinus1;
    public bool ticksOffline;

    public float speed
    {
        readonly get => _speedMinus1 + 1;
        set => _speedMinus1 = value - 1;
    }

    /// <summary>From 0 to 1; a process of no duration is complete.</summary>
    public float progress
    {
        readonly get => duration == 0 ? 1 : Math.Clamp(elapsed / duration, 0, 1);
        set => elapsed = duration * Math.Clamp(value, 0, 1);
    }

    public readonly float remaining => duration - elapsed;
    public readonly bool finished => elapsed >= duration;

    readonly bool IDurableProcess.paused => paused;
    readonly bool IDurableProcess.ticksOffline => ticksOffline;

    float IDurableProcess.elapsed
    {
        readonly get => elapsed;
        set => elapsed = value;
    }

    public static DurableProcess Create(float duration, float elapsed = 0, bool ticksOffline = false) =>
        new()
        {
            duration = duration,
            elapsed = elapsed,
            ticksOffline = ticksOffline,
        };
}
