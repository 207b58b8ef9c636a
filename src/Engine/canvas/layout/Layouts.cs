namespace Engine;

/// <summary>
/// Sizes and places the children of layout groups at the end of each frame: all widths first, then all heights. A
/// change marks the path up to the root as stale, and only stale paths are visited.
/// </summary>
public static class Layouts
{
    /// <summary>Lays out a rectangle and all below it without waiting for the end of the frame.</summary>
    public static void RebuildNow(UIRect rect)
    {
        Arrange(rect, Axis.Horizontal);
        Arrange(rect, Axis.Vertical);
    }

    internal static void MarkStale(SceneComponent changed)
    {
        for (var rect = changed.sceneObject?.transform as UIRect; rect is not null; rect = rect.parent as UIRect)
            rect.layoutState = default;
    }

    /// <summary>Sets something that the layout depends on, and tells whether that changed it.</summary>
    internal static bool Change<T>(SceneComponent owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        MarkStale(owner);
        return true;
    }

    /// <summary>What the object's content asks for, overruled by its layout element.</summary>
    internal static Extent Measure(UIRect rect, Axis axis)
    {
        ref var known = ref axis == Axis.Horizontal ? ref rect.layoutState.width : ref rect.layoutState.height;
        if (known is { } extent)
            return extent;

        extent = Running<ILayoutSource>(rect)?.Measure(axis) ?? default;
        known = Running<LayoutElement>(rect)?.Overrule(extent, axis) ?? extent;
        return known.Value;
    }

    internal static T? Running<T>(UIRect rect)
        where T : class
    {
        foreach (var component in rect.sceneObject.componentSpan)
            if (component.isEnabled && component is T match)
                return match;
        return null;
    }

    static void Arrange(UIRect rect, Axis axis)
    {
        if (rect.layoutState.isArranged)
            return;
        Running<FitToContent>(rect)?.Fit(axis);
        Running<LayoutGroup>(rect)?.Arrange(axis);
        foreach (var child in rect.childList)
            if (child is UIRect { sceneObject.active: true } inner)
                Arrange(inner, axis);
        rect.layoutState.isArranged = axis == Axis.Vertical;
    }
}

/// <summary>What the layout remembers about a rectangle; the default is stale.</summary>
struct LayoutState
{
    public bool isArranged;
    public Extent? width;
    public Extent? height;
}
