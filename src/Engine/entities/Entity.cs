namespace Engine;

/// <summary>
/// A handle to an entity. An index is used again with a higher version, so the handle of a destroyed entity never comes
/// back to life.
/// </summary>
public readonly record struct Entity(int index, int version)
{
    /// <summary>Refers to no entity: versions start at 1.</summary>
    public static Entity Null => default;

    public override string ToString() => this == Null ? "Entity.Null" : $"Entity({index}:{version})";
}

/// <summary>Marks a plain struct of which an entity carries at most one.</summary>
public interface IComponentData;

/// <summary>Marks a plain struct of which an entity carries a list.</summary>
public interface IBufferElement;

/// <summary>The list that an entity carries. It is the store's own: changes made to it need no writing back.</summary>
public sealed class EntityBuffer<T> : List<T>
    where T : struct, IBufferElement;
