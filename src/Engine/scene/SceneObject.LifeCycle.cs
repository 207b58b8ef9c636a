namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>Components waiting for a life-cycle step. A step that causes further ones stacks them on top.</summary>
    static readonly List<SceneComponent> affected = [];

    bool isBeingDestroyed;

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        var doomed = SelfAndDescendants().ToList();
        foreach (var each in doomed)
            each.isBeingDestroyed = true;

        RefreshActivity();
        var doomedComponents = doomed.SelectMany(each => each.ownComponents).ToList();
        // If one of its own steps destroys an object that is being switched off, some components are still running.
        foreach (var component in doomedComponents)
            component.FollowActivity();
        foreach (var component in doomedComponents)
            component.RunDestructionStep();

        // Those steps may have moved objects into the tree, or out of it.
        foreach (var child in doomed.SelectMany(each => each.transform.childList).ToList())
            child.sceneObject.DestroyNow();
        foreach (var each in doomed)
        {
            if (each == this || each.transform.parent is not { sceneObject.isBeingDestroyed: true })
                each.transform.Unlink();
            each.isDestroyed = true;
            each.isInScene = false;
            foreach (var component in each.ownComponents)
                component.isDestroyed = true;
        }
    }

    internal void Detach(SceneComponent component) => ownComponents.Remove(component);

    internal void MarkInScene()
    {
        isInScene = true;
        foreach (var child in transform.childList)
            child.sceneObject.MarkInScene();
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>All flags settle before the first step runs, so a step always sees the finished trees.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        int first = affected.Count;
        foreach (var tree in trees)
            tree.SettleActivity();

        int end = affected.Count;
        for (int i = first; i < end; i++)
            affected[i].FollowActivity();
        affected.RemoveRange(first, end - first);
    }

    void SettleActivity()
    {
        bool wanted =
            isInScene && active && !isBeingDestroyed && (transform.parent?.sceneObject.activeInHierarchy ?? true);
        if (wanted == activeInHierarchy)
            return;

        activeInHierarchy = wanted;
        affected.AddRange(ownComponents);
        foreach (var child in transform.childList)
            child.sceneObject.SettleActivity();
    }
}
