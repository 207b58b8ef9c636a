using System.Buffers;

namespace QuillonTools.ECSGame;

// Queries answer in the order in which the entities were created.
public static partial class ECSUtils
{
    /// <summary>The entities are listed first, so one that an earlier call destroyed is still passed on.</summary>
    public static void ForEachEntityWith<T>(Action<Entity> action)
        where T : struct => ForEachEntityWith<T, Action<Entity>>(action, static (entity, action) => action(entity));

    /// <summary>For per-frame callers: with a static lambda, nothing is allocated.</summary>
    public static void ForEachEntityWith<T, TState>(TState state, Action<Entity, TState> action)
        where T : struct
    {
        var found = manager.With<T>();
        var listed = ArrayPool<Entity>.Shared.Rent(found.Length);
        found.CopyTo(listed);
        try
        {
            foreach (var entity in listed.AsSpan(0, found.Length))
                action(entity, state);
        }
        finally
        {
            ArrayPool<Entity>.Shared.Return(listed);
        }
    }

    /// <param name="items">A list to clear and fill in place of a new one.</param>
    public static List<Entity> GetAllEntitiesWith<T>(List<Entity>? items = null)
        where T : struct
    {
        items ??= [];
        items.Clear();
        items.AddRange(manager.With<T>());
        return items;
    }

    public static int CountEntitiesWith<T>()
        where T : struct => manager.With<T>().Length;

    /// <param name="canBeNull">Whether none gives <see cref="Entity.Null"/>. Several are always an error.</param>
    public static Entity GetSingleEntity<T>(bool canBeNull = false)
        where T : struct =>
        manager.With<T>() switch
        {
            [var only] => only,
            [] when canBeNull => Entity.Null,
            var found => throw NotSingle(typeof(T), found.Length),
        };

    public static T GetSingleComponentData<T>(bool canBeNull = false)
        where T : struct, IComponentData
    {
        var entity = GetSingleEntity<T>(canBeNull);
        return entity == Entity.Null ? default : entity.GetComponentData<T>();
    }

    static InvalidOperationException NotSingle(Type type, int count) =>
        new($"GetSingleEntity<{type.Name}>() failed, its {count} entities actually");
}
