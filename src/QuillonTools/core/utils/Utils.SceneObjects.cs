using System.Text;

namespace QuillonTools;

// Guards, destruction and searches. The "safe" routines do nothing for a target that is null or destroyed.
public static partial class Utils
{
    const string UnnamedObjectName = "New Game Object";

    static StringBuilder sb => field ??= new StringBuilder();

    public static void SetActiveSafe(this SceneObject? target, bool val)
    {
        if (target.IsAlive())
            target.active = val;
    }

    public static void SetActiveSafe(this SceneComponent? component, bool val)
    {
        if (component.IsAlive())
            component.sceneObject.active = val;
    }

    public static void Safe<T>(this T? component, Action? action)
        where T : SceneComponent
    {
        if (component.IsAlive())
            action?.Invoke();
    }

    public static void DestroyChildren(this Transform tr) => tr.children.ForEachDownTo(DestroyAlways);

    public static void DestroyChildrenImmediate(this Transform tr) =>
        tr.children.ForEachDownTo(child => child.sceneObject.DestroyNow());

    public static void DestroyAlways(this Transform tr) => tr.sceneObject.DestroyEditOrPlayMode();

    /// <summary>At the end of the frame while the app is playing, and at once otherwise.</summary>
    public static void DestroyEditOrPlayMode(this SceneObject target)
    {
        if (App.device.facts.isPlaying)
            target.Destroy();
        else
            target.DestroyNow();
    }

    /// <summary>Destroys the component, not its object, and tells whether it did.</summary>
    public static bool DestroyIfPlaying(this SceneComponent component)
    {
        if (!App.device.facts.isPlaying)
            return false;
        component.Destroy();
        return true;
    }

    public static T GetOrAddComponent<T>(this SceneObject target)
        where T : SceneComponent, new() => target.FindComponent<T>() ?? target.Add(new T());

    /// <summary>An object gets its transform when it is made, so asking for another kind than it has fails.</summary>
    public static T GetOrAddTransform<T>(this SceneObject target)
        where T : Transform, new() => target.GetOrAddComponent<T>();

    public static Transform? GetChild(this Transform transform, string name) =>
        transform.children.Find(child => child.sceneObject.name == name);

    public static List<T> GetInterfacesInChildren<T>(this Transform t, bool includeInactive = false)
        where T : class =>
        includeInactive || t.sceneObject.active ? t.sceneObject.FindAllInChildren<T>(includeInactive) : [];

    public static List<T> GetInterfacesInChildren<T>(this SceneObject root)
        where T : class => root.transform.GetInterfacesInChildren<T>();

    /// <summary>
    /// Visits the active scene alone: what is kept across loads is left out, so that a receiver that also hears the
    /// news as a view controller (which lives under the kept root) is told only once.
    /// </summary>
    public static void IterateInterfacesInScene<T>(Action<T> action)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.roots)
            CollectOutsideKept(root, found);
        found.ForEach(action);
    }

    static void CollectOutsideKept<T>(SceneObject target, List<T> found)
        where T : class
    {
        if (target.isKept || !target.active)
            return;
        foreach (var component in target.components)
            if (component is T match)
                found.Add(match);
        foreach (var child in target.transform.children)
            CollectOutsideKept(child.sceneObject, found);
    }

    public static void IterateSceneObjectsWithInactive<T>(Action<T>? action)
        where T : SceneComponent
    {
        if (action is not null)
            FindSceneObjectsWithInactive<T>().ForEach(action);
    }

    public static List<T> FindSceneObjectsWithInactive<T>()
        where T : SceneComponent =>
        Scenes
            .FindAll<T>(includeInactive: true)
            .Filter(each =>
                each.sceneObject.editorFlags is not (EditorFlags.NotEditable or EditorFlags.HiddenAndNotSaved)
            );

    public static List<Transform> GetAllEnabledRootTransformsOnScene() =>
        Scenes.roots.Where(root => root.active && root.name != UnnamedObjectName).ConvertAll(root => root.transform);

    /// <summary>The names from the root down, joined by dots.</summary>
    public static string FullName(this Transform transform)
    {
        sb.Clear().Append(transform.sceneObject.name);
        for (var above = transform.parent; above is not null; above = above.parent)
            sb.Insert(0, '.').Insert(0, above.sceneObject.name);
        return sb.ToString();
    }

    /// <summary>Visits the transform itself and then, depth first, all below it.</summary>
    public static void IterateChildren(this Transform tr, Action<Transform>? action)
    {
        action?.Invoke(tr);
        for (int i = 0; i < tr.children.Count; i++)
            tr.children[i].IterateChildren(action);
    }

    public static void IterateChildren(this SceneObject root, Action<SceneObject>? action) =>
        root.transform.IterateChildren(each => action?.Invoke(each.sceneObject));

    public static void SetLayerRecursively(this SceneObject root, int layer) =>
        root.IterateChildren(each => each.layer = layer);
}
