using System.Collections.Concurrent;

namespace Engine;

/// <summary>What all entities carry of one component or buffer element type, by entity index.</summary>
abstract class Column(Type type)
{
    /// <summary>Concurrent only so that a headless restart leaves it filled: <see cref="Id{T}"/> keeps its numbers.</summary>
    static readonly ConcurrentDictionary<Type, int> ids = [];

    public readonly Type type = type;
    public readonly EntityList owners = new();

    /// <summary>A small number that stands for the type as long as the process lives.</summary>
    public static int IdOf(Type type) => ids.GetOrAdd(type, static _ => ids.Count);

    public abstract bool Has(Entity entity);

    public abstract object GetBoxed(Entity entity);

    public abstract void SetBoxed(Entity entity, object value);

    /// <summary>Gives the entity a default value, unless it has one.</summary>
    public abstract void Attach(Entity entity, long creationNumber);

    public abstract void Detach(Entity entity, long creationNumber);

    public static class Id<T>
    {
        public static readonly int value = IdOf(typeof(T));
    }
}

/// <typeparam name="TValue">The component type itself, or the buffer of an element type.</typeparam>
sealed class Column<TValue>(Type type) : Column(type)
    where TValue : notnull
{
    /// <summary>The version is that of the owner, and 0 in a free cell; so one comparison also tells a stale handle.</summary>
    (int version, TValue value)[] cells = [];

    /// <summary>Only for an entity that the column <see cref="Has"/>.</summary>
    public ref TValue this[Entity entity] => ref cells[entity.index].value;

    public override bool Has(Entity entity) =>
        (uint)entity.index < (uint)cells.Length && cells[entity.index].version == entity.version && entity.version != 0;

    public override object GetBoxed(Entity entity) => this[entity];

    public override void SetBoxed(Entity entity, object value) => this[entity] = (TValue)value;

    public override void Attach(Entity entity, long creationNumber)
    {
        if (Has(entity))
            return;
        if (entity.index >= cells.Length)
            Array.Resize(ref cells, 2 * (entity.index + 1));
        cells[entity.index].version = entity.version;
        owners.Add(entity, creationNumber);
    }

    public override void Detach(Entity entity, long creationNumber)
    {
        cells[entity.index] = default;
        owners.Remove(creationNumber);
    }
}
