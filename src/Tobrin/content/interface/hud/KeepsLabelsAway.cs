namespace Tobrin.Content;

/// <summary>Marks an interface object that price tags and money pop-ups in the park are never drawn under.</summary>
sealed class KeepsLabelsAway : SceneComponent
{
    static readonly List<KeepsLabelsAway> shown = [];

    /// <summary>Kept for the price tags alone, which stand still and so may keep out of a place before it fills.</summary>
    public bool onlyTags;

    /// <summary>Adds the screen rectangles of the marked objects that are on, in pixels.</summary>
    public static void AddAreasFor(bool isTag, List<Rect> areas)
    {
        foreach (var each in shown)
            if (isTag || !each.onlyTags)
                areas.Add(each.sceneObject.uiRect.screenRect);
    }

    protected override void OnEnabled() => shown.Add(this);

    protected override void OnDisabled() => shown.Remove(this);
}
