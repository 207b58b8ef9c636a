namespace Engine;

/// <summary>The live scene: its root objects, loading by build index, and searches in hierarchy order.</summary>
public static class Scenes
{
    internal static readonly List<SceneObject> rootList = [];
    static readonly Queue<EngineObject> doomed = [];
    static int? requestedIndex;

    /// <summary>Raised with the build index after the creation steps of a loaded scene and before its start steps.</summary>
    public static event Action<int>? onLoaded;

    /// <summary>The build index of the scene loaded last; -1 before the first.</summary>
    public static int activeIndex { get; private set; } = -1;

    /// <summary>Every root object, kept ones included, in the order they joined the scene.</summary>
    public static IReadOnlyList<SceneObject> roots => rootList;

    internal static Scheduler scheduler => field ??= new Scheduler();

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, App.definition.scenes.Count);
        requestedIndex = buildIndex;
    }

    /// <summary>Brings a tree to life as a root of the scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddAll([root]);
        return root;
    }

    /// <summary>Makes the object, with all below it, outlive scene loads.</summary>
    public static void Keep(SceneObject kept) => kept.isKept = true;

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in rootList)
            if (includeInactive || root.active)
                root.Collect(found, includeInactive);
        return found;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The first active object that carries the tag.</summary>
    public static SceneObject? FindTagged(string tag) =>
        AllObjects().FirstOrDefault(each => each.activeInHierarchy && each.tag == tag);

    /// <summary>Every object of the scene, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects() => rootList.SelectMany(root => root.SelfAndDescendants());

    internal static void LoadRequested()
    {
        if (requestedIndex is { } index)
            LoadNow(index);
    }

    static void LoadNow(int index)
    {
        requestedIndex = null;
        Unload();
        activeIndex = index;
        AddAll([.. App.definition.scenes[index]()]);
        foreach (var handler in Delegate.EnumerateInvocationList(onLoaded))
            Log.Guard(() => handler(index));
    }

    internal static void DestroyLater(EngineObject target) => doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
        {
            if (target is SceneObject sceneObject)
                sceneObject.DestroyNow();
            else
                ((SceneComponent)target).Run(static component => component.DestroyNow());
        }
    }

    /// <summary>Tells every created component of an active object, enabled or not, in run order.</summary>
    internal static void Broadcast(Action<SceneComponent> step)
    {
        foreach (var component in FindAll<SceneComponent>().Order<SceneComponent>(RunOrderComparer.instance))
            if (component.IsAlive())
                component.Run(step);
    }

    static void AddAll(SceneObject[] added)
    {
        foreach (var root in added)
        {
            if (root.isInScene || root.transform.parent is not null)
                throw new ArgumentException($"{root.path} already has a place");
            rootList.Add(root);
            root.MarkInScene();
        }
        SceneObject.RefreshActivity(added);
    }

    static void Unload()
    {
        foreach (var kept in AllObjects().Where(each => each.isKept).ToList())
            if (!kept.transform.root.sceneObject.isKept)
                kept.transform.SetParent(null, keepWorldPose: true);
        foreach (var root in rootList.Where(each => !each.isKept).ToList())
            root.DestroyNow();
    }
}
