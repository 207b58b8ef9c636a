namespace Engine;

// Reading and writing here neither boxes nor allocates.
public sealed partial class EntityStore
{
    /// <summary>The entities that have the component or buffer; good until one gains or loses it.</summary>
    public ReadOnlySpan<Entity> With<T>()
        where T : struct => FindColumn(Column.Id<T>.value) is { } column ? column.owners.items : [];

    /// <summary>Whether the entity exists and has the component or buffer.</summary>
    public bool Has<T>(Entity entity)
        where T : struct => FindColumn(Column.Id<T>.value)?.Has(entity) ?? false;

    /// <summary>Adds the component, or overwrites it.</summary>
    public void Add<T>(Entity entity, T value)
        where T : struct, IComponentData => Attach<T, T>(entity) = value;

    public T Get<T>(Entity entity)
        where T : struct, IComponentData => ValueOf<T, T>(entity);

    public void Set<T>(Entity entity, T value)
        where T : struct, IComponentData => ValueOf<T, T>(entity) = value;

    /// <summary>Removes the component or buffer.</summary>
    public void Remove<T>(Entity entity)
        where T : struct => ColumnOwning(entity, typeof(T)).Detach(entity, CreationNumberOf(entity));

    /// <summary>Gives the entity an empty buffer, in place of any that it had.</summary>
    public EntityBuffer<T> AddBuffer<T>(Entity entity)
        where T : struct, IBufferElement => Attach<T, EntityBuffer<T>>(entity) = [];

    public EntityBuffer<T> GetBuffer<T>(Entity entity)
        where T : struct, IBufferElement => ValueOf<T, EntityBuffer<T>>(entity);

    ref TValue ValueOf<T, TValue>(Entity entity)
        where TValue : notnull
    {
        if (FindColumn(Column.Id<T>.value) is Column<TValue> column && column.Has(entity))
            return ref column[entity];
        throw Lacks(entity, typeof(T));
    }

    ref TValue Attach<T, TValue>(Entity entity)
        where TValue : notnull
    {
        var column = (Column<TValue>)(FindColumn(Column.Id<T>.value) ?? Register(new Column<TValue>(typeof(T))));
        column.Attach(entity, CreationNumberOf(entity));
        return ref column[entity];
    }
}
