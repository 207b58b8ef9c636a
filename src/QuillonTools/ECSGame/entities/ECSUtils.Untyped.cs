using System.Diagnostics.CodeAnalysis;

namespace QuillonTools.ECSGame;

// For a component type that is known only at run time.
public static partial class ECSUtils
{
    public static bool HasComponent(this Entity entity, Type componentType) => manager.Has(entity, componentType);

    public static object GetComponentData(this Entity entity, Type componentType) => manager.Get(entity, componentType);

    public static void SetComponentData(this Entity entity, Type componentType, object data) =>
        manager.Set(entity, componentType, data);

    public static void AddComponentData(this Entity entity, Type componentType, object data) =>
        manager.Add(entity, componentType, data);

    public static bool TryGetComponent(this Entity entity, Type componentType, [NotNullWhen(true)] out object? data)
    {
        data = entity.HasComponent(componentType) ? entity.GetComponentData(componentType) : null;
        return data is not null;
    }

    /// <summary>A new entity with copies of the components, but not of the buffers.</summary>
    public static Entity Clone(this Entity source)
    {
        if (source == Entity.Null)
            return Entity.Null;
        var types = manager.ComponentTypesOf(source);
        var clone = CreateEntity();
        foreach (var type in types)
            clone.AddComponentData(type, source.GetComponentData(type));
        return clone;
    }
}
