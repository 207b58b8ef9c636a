namespace Engine;

public sealed partial class EntityStore
{
    readonly OrderedDictionary<Type, EntitySystem> systems = [];

    /// <summary>The store's one system of exactly that class, made on first use.</summary>
    public EntitySystem GetOrCreateSystem(Type type)
    {
        if (systems.TryGetValue(type, out var system))
            return system;
        system = (EntitySystem)Activator.CreateInstance(type, nonPublic: true)!;
        systems.Add(type, system);
        system.OnCreated();
        return system;
    }

    /// <summary>One line for each entity, naming its components and buffers.</summary>
    public string Describe() =>
        string.Join(
            '\n',
            entities
                .ToArray()
                .Select(entity =>
                    $"{entity}: {string.Join(", ", columns.Where(each => each.Has(entity)).Select(each => each.type.Name))}"
                )
        );

    internal void UpdateSystems()
    {
        for (int i = 0; i < systems.Count; i++)
            if (systems.GetAt(i).Value is { isEnabled: true } system)
                Log.Guard(system.OnUpdate);
    }
}
