namespace QuillonTools.ECSGame;

/// <summary>What names an entity across saves, which keep no handles. Ids start at 1.</summary>
public struct Id : IComponentData
{
    public long id;
}

public struct Ids : IComponentData
{
    public long maxUsedId;
}

/// <summary>Hands out persistent ids and finds entities by them.</summary>
public class IdsController : Controller
{
    public const long NoId = -1;

    public IdsController() => instance = this;

    public static IdsController instance { get; private set; } = null!;

    /// <summary>The entity that counts the ids; none until the first is handed out.</summary>
    public Entity e => ECSUtils.GetSingleEntity<Ids>(canBeNull: true);

    public Id CreateId()
    {
        if (e == Entity.Null)
            ECSUtils.CreateEntity(new Ids());
        e.ModifyComponent((ref Ids ids) => ids.maxUsedId++);
        return new Id { id = e.GetComponentData<Ids>().maxUsedId };
    }

    public Entity GetEntity(long id) =>
        id == NoId ? Entity.Null : ECSUtils.GetAllEntitiesWith<Id>().FindLast(entity => entity.GetId() == id);

    public void RemoveEntity(long id)
    {
        var entity = GetEntity(id);
        if (entity != Entity.Null)
            entity.RemoveEntity();
    }

    public override void CheckLoadedWorld() => SaveCheck.That(ECSUtils.CountEntitiesWith<Ids>() <= 1);
}

public static class IdsUtils
{
    public static long GetId(this Entity e) => e.TryGet(out Id id) ? id.id : IdsController.NoId;
}
