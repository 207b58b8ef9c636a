using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that can be destroyed while references to it remain: an object, a component or an asset.</summary>
public abstract class EngineObject
{
    internal bool isDestroyed;
}

public static class Liveness
{
    /// <summary>Whether the reference is set and what it refers to has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? candidate) => candidate is { isDestroyed: false };
}
