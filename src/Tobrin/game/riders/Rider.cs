namespace Tobrin;

/// <summary>One rider on the track, as it is saved.</summary>
public struct Rider : IComponentData
{
    /// <summary>Despite its name, which save files rely on, the index of the point that was reached last.</summary>
    public int nextPointToMoveInd;
    public SerializableVector3 position;
}

/// <summary>Marks the entity that counts the riders, queued ones included.</summary>
public struct RidersCount : IComponentData
{
    public bool _;
}
