namespace QuillonTools.ECSGame.Upgradable;

/// <summary>An entity is locked for as long as it has this.</summary>
public struct Locked : IComponentData
{
    public bool ignored;
}

public static class LockedEntityUtils
{
    public static bool IsLocked(this Entity entity) => entity.HasComponent<Locked>();
}
