namespace Engine;

/// <summary>
/// Entities with their components and buffers. Every listing is in the order of creation, so a world that is written
/// out and built again in that order answers its queries alike. Asking for what an entity lacks is an error.
/// </summary>
public sealed partial class EntityStore
{
    readonly List<(int version, long creationNumber)> slots = [];
    readonly Stack<int> freeIndices = [];
    readonly EntityList living = new();
    readonly List<Column> columns = [];
    Column?[] columnsById = [];
    long createdCount;

    /// <summary>The store of the running app.</summary>
    public static EntityStore active => field ??= new EntityStore();

    /// <summary>Every entity; good until one is created or destroyed.</summary>
    public ReadOnlySpan<Entity> entities => living.items;

    public Entity Create()
    {
        if (!freeIndices.TryPop(out int index))
        {
            index = slots.Count;
            slots.Add((version: 1, creationNumber: 0));
        }
        var entity = new Entity(index, slots[index].version);
        slots[index] = (entity.version, ++createdCount);
        living.Add(entity, createdCount);
        return entity;
    }

    public bool Exists(Entity entity) =>
        (uint)entity.index < (uint)slots.Count
        && slots[entity.index] is { creationNumber: > 0 } slot
        && slot.version == entity.version;

    public void Destroy(Entity entity)
    {
        long creationNumber = CreationNumberOf(entity);
        foreach (var column in columns)
            if (column.Has(entity))
                column.Detach(entity, creationNumber);
        living.Remove(creationNumber);
        slots[entity.index] = (entity.version + 1, 0);
        freeIndices.Push(entity.index);
    }

    public void DestroyAll()
    {
        while (entities is [.., var last])
            Destroy(last);
    }

    long CreationNumberOf(Entity entity) => Exists(entity) ? slots[entity.index].creationNumber : throw Gone(entity);

    Column? FindColumn(int id) => (uint)id < (uint)columnsById.Length ? columnsById[id] : null;

    Column Register(Column column)
    {
        int id = Column.IdOf(column.type);
        if (id >= columnsById.Length)
            Array.Resize(ref columnsById, 2 * (id + 1));
        columns.Add(column);
        return columnsById[id] = column;
    }

    InvalidOperationException Lacks(Entity entity, Type type) =>
        Exists(entity) ? new($"{entity} has no {type.Name}") : Gone(entity);

    static InvalidOperationException Gone(Entity entity) => new($"{entity} does not exist");
}
