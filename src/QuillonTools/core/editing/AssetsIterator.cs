namespace QuillonTools;

/// <summary>Walks the open scene for tools that inspect or mend it.</summary>
public static class AssetsIterator
{
    /// <summary>Visits every object, parents first; false when no scene is loaded.</summary>
    public static bool IterateOpenedScene(Action<SceneObject> action)
    {
        if (Scenes.activeIndex < 0)
            return false;
        foreach (var root in Scenes.roots.ToList())
            Utils.IterateChildren(root, action);
        return true;
    }
}
