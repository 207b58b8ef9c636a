namespace QuillonTools.ECSGame;

/// <summary>Changes a value in place, given what a static lambda can't capture.</summary>
public delegate void RefAction<T, in TState>(ref T value, TState state);

/// <summary>
/// How controllers and views reach the entity store. Components are handed out as copies and changed by writing a copy
/// back, so nobody holds a reference into the store.
/// </summary>
public static partial class ECSUtils
{
    public static EntityStore manager => EntityStore.active;

    public static Entity CreateEntity() => manager.Create();

    public static Entity CreateEntity<T1>(T1 data1)
        where T1 : struct, IComponentData => CreateEntity().With(data1);

    public static Entity CreateEntity<T1, T2>(T1 data1, T2 data2)
        where T1 : struct, IComponentData
        where T2 : struct, IComponentData => CreateEntity(data1).With(data2);

    public static Entity CreateEntity<T1, T2, T3>(T1 data1, T2 data2, T3 data3)
        where T1 : struct, IComponentData
        where T2 : struct, IComponentData
        where T3 : struct, IComponentData => CreateEntity(data1, data2).With(data3);

    public static void RemoveEntity(this Entity e) => manager.Destroy(e);

    public static bool Exists(this Entity e) => manager.Exists(e);

    public static void AddComponent<T>(this Entity entity, T data)
        where T : struct, IComponentData => manager.Add(entity, data);

    public static T GetComponentData<T>(this Entity entity)
        where T : struct, IComponentData => manager.Get<T>(entity);

    public static void SetComponentData<T>(this Entity entity, T data)
        where T : struct, IComponentData => manager.Set(entity, data);

    /// <summary>Whether the entity has that component or buffer.</summary>
    public static bool HasComponent<T>(this Entity entity)
        where T : struct => manager.Has<T>(entity);

    public static void RemoveComponent<T>(this Entity entity)
        where T : struct => manager.Remove<T>(entity);

    public static bool TryRemoveComponent<T>(this Entity entity)
        where T : struct
    {
        bool present = entity.HasComponent<T>();
        if (present)
            entity.RemoveComponent<T>();
        return present;
    }

    public static bool TryGetComponent<T>(this Entity entity, out T data)
        where T : struct, IComponentData
    {
        bool present = entity.HasComponent<T>();
        data = present ? entity.GetComponentData<T>() : default;
        return present;
    }

    public static bool TryGet<T>(this Entity entity, out T data)
        where T : struct, IComponentData => entity.TryGetComponent(out data);

    /// <summary>The change works on a copy: if it throws, the stored value stays as it was.</summary>
    public static void ModifyComponent<T>(this Entity entity, RefAction<T> change)
        where T : struct, IComponentData
    {
        var copy = entity.GetComponentData<T>();
        change(ref copy);
        entity.SetComponentData(copy);
    }

    /// <summary>For per-frame callers: with a static lambda, nothing is allocated.</summary>
    public static void ModifyComponent<T, TState>(this Entity entity, TState state, RefAction<T, TState> change)
        where T : struct, IComponentData
    {
        var copy = entity.GetComponentData<T>();
        change(ref copy, state);
        entity.SetComponentData(copy);
    }

    public static bool IsInProcess(this Entity entity) =>
        entity.TryGet(out DurableProcess process) && process.elapsed < process.duration;

    static Entity With<T>(this Entity entity, T data)
        where T : struct, IComponentData
    {
        entity.AddComponent(data);
        return entity;
    }
}
