namespace Engine;

// Searches go depth first, a parent before its children, and start with the object itself.
public sealed partial class SceneObject
{
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var component in ownComponents)
            if (component is T match)
                return match;
        return null;
    }

    public T RequireComponent<T>()
        where T : class => FindComponent<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}");

    public T? FindInParents<T>()
        where T : class => FindComponent<T>() ?? transform.parent?.sceneObject.FindInParents<T>();

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <param name="includeInactive">Whether to enter children that are switched off.</param>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object and all below it, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        transform.childList.SelectMany(child => child.sceneObject.SelfAndDescendants()).Prepend(this);

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in ownComponents)
            if (component is T match)
                found.Add(match);
        foreach (var child in transform.childList)
            if (includeInactive || child.sceneObject.active)
                child.sceneObject.Collect(found, includeInactive);
    }
}
