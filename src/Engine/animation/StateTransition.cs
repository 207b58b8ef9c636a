namespace Engine;

/// <summary>A way into the state of a clip, taken as soon as every condition that it names holds.</summary>
public sealed record StateTransition(AnimationClip to)
{
    /// <summary>None leads from every state, that of <see cref="to"/> included.</summary>
    public AnimationClip? from { get; init; }

    /// <summary>A trigger that must be set; taking the transition clears it.</summary>
    public string? trigger { get; init; }

    /// <summary>An integer parameter and the value it must have.</summary>
    public (string name, int value)? integer { get; init; }

    /// <summary>The fraction of the current clip that must have played; a looping clip offers it once a round.</summary>
    public float? exitTime { get; init; }

    /// <summary>The seconds over which the old pose gives way to the new clip.</summary>
    public float fade { get; init; }
}
