namespace QuillonTools.ECSGame;

/// <summary>The store operations that saving and loading reach only through a run-time type.</summary>
public static class ECSMethodsForAOT
{
    /// <summary>Runs each of them for every saved type on a scratch store, so a build that lacks one fails here.</summary>
    public static void CallECSMethods()
    {
        var store = new EntityStore();
        var entity = store.Create();
        foreach (var type in WorldMetaDataUtils.componentTypes)
        {
            store.Add(entity, type);
            store.Has(entity, type);
            store.Set(entity, type, store.Get(entity, type));
        }
        foreach (var type in WorldMetaDataUtils.bufferItemTypes)
        {
            store.AddBuffer(entity, type);
            store.Has(entity, type);
            store.GetBuffer(entity, type);
        }
    }
}
