namespace QuillonTools.ECSGame;

/// <summary>The scene-side counterpart of a controller; the root calls each hook after that of all controllers.</summary>
public abstract class ViewControllerBase : SceneComponent
{
    public static GameRoot root => GameRoot.instance;

    public static T? Get<T>()
        where T : class => root.Get<T>();

    public static T Require<T>()
        where T : Controller => root.Require<T>();

    public static T GetViewController<T>()
        where T : ViewControllerBase => root.GetViewController<T>();

    public virtual void InitDefault() { }

    public virtual void OnInited() { }

    public virtual void OnUpdate() { }
}

/// <summary>A view controller that the root finds in the scene, or else makes under itself.</summary>
public abstract class ViewController<TSelf> : ViewControllerBase
    where TSelf : ViewController<TSelf>, new()
{
    const string ContainerName = "ViewControllers";

    protected ViewController() => instance = (TSelf)this;

    /// <summary>Set by the time the world is initialised, unless the root runs without views.</summary>
    public static TSelf instance { get; private set; } = null!;

    public static TSelf EnsureInstance() =>
        instance.IsAlive() ? instance : instance = root.sceneObject.FindInChildren<TSelf>() ?? Create();

    static TSelf Create()
    {
        var container =
            root.transform.children.FirstOrDefault(child => child.sceneObject.name == ContainerName)
            ?? NewChild(root.transform, ContainerName);
        return NewChild(container, typeof(TSelf).Name).sceneObject.Add(new TSelf());
    }

    static Transform NewChild(Transform parent, string name)
    {
        var child = new SceneObject(name).transform;
        child.SetParent(parent);
        return child;
    }
}
