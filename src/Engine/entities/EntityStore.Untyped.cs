/*
 * Does by a run-time Type what the generic methods do by a type parameter, on the same columns,
 * with component values boxed on the way. Reads and writes go through ColumnOwning, which throws
 * for an entity without the type. Additions go through Attach, which makes the column if the store
 * has none yet.
 */
using System.Collections;

namespace Engine;

// The same operations for a type that is known only at run time.
public sealed partial class EntityStore
{
    /// <summary>The types of the entity's components, without its buffers.</summary>
    public List<Type> ComponentTypesOf(Entity entity) =>
        Exists(entity)
            ? [.. columns.Where(column => column.Has(entity)).Select(column => column.type).Where(IsComponent)]
            : throw Gone(entity);

    public bool Has(Entity entity, Type type) => FindColumn(Column.IdOf(type))?.Has(entity) ?? false;

    /// <param name="value">None gives the type's default.</param>
    public void Add(Entity entity, Type componentType, object? value = null)
    {
        if (!IsComponent(componentType))
            throw new ArgumentException($"{componentType.Name} is not a component", nameof(componentType));
        Attach(entity, componentType, componentType, value ?? Activator.CreateInstance(componentType)!);
    }

    public object Get(Entity entity, Type componentType) => ColumnOwning(entity, componentType).GetBoxed(entity);

    public void Set(Entity entity, Type componentType, object value) =>
        ColumnOwning(entity, componentType).SetBoxed(entity, value);

    public IList AddBuffer(Entity entity, Type elementType)
    {
        var bufferType = typeof(EntityBuffer<>).MakeGenericType(elementType);
        var buffer = (IList)Activator.CreateInstance(bufferType)!;
        Attach(entity, elementType, bufferType, buffer);
        return buffer;
    }

    /// <summary>
    /// The column is found by element type but its cells hold the EntityBuffer, a reference, so the
    /// caller gets the store's own list.
    /// </summary>
    public IList GetBuffer(Entity entity, Type elementType) => (IList)Get(entity, elementType);

    static bool IsComponent(Type type) => type.IsValueType && type.IsAssignableTo(typeof(IComponentData));

    Column ColumnOwning(Entity entity, Type type) =>
        FindColumn(Column.IdOf(type)) is { } column && column.Has(entity) ? column : throw Lacks(entity, type);

    void Attach(Entity entity, Type type, Type valueType, object value)
    {
        // The column is filed under type and its cells hold valueType: the same for a component,
        // but the element type and its EntityBuffer for a buffer.
        var column =
            FindColumn(Column.IdOf(type))
            ?? Register((Column)Activator.CreateInstance(typeof(Column<>).MakeGenericType(valueType), type)!);
        // Must precede SetBoxed, whose cell may not exist until the array has grown here.
        column.Attach(entity, CreationNumberOf(entity));
        column.SetBoxed(entity, value);
    }
}
