namespace QuillonTools;

/// <summary>A component that makes itself on first use and outlives scene loads. A second one destroys its own object.</summary>
public abstract class BehaviourSingleton<TSelf> : SceneComponent
    where TSelf : BehaviourSingleton<TSelf>
{
    static TSelf? stored;

    public static TSelf instance => EnsureExists();

    public static TSelf EnsureExists() =>
        stored ??= Scenes.Add(new SceneObject(typeof(TSelf).Name)).Add(Activator.CreateInstance<TSelf>());

    protected override void OnCreated()
    {
        if (stored.IsAlive())
        {
            sceneObject.Destroy();
            return;
        }
        stored = (TSelf)this;
        Scenes.Keep(transform.root.sceneObject);
    }

    protected override void OnDestroyed()
    {
        if (stored == this)
            stored = null;
    }
}
