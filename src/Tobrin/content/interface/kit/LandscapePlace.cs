namespace Tobrin.Content;

/// <summary>Gives its object another place on a wide screen, where there is room beside the park but none above or below.</summary>
sealed class LandscapePlace : SceneComponent
{
    const float MinAspect = 1.3f;

    public Placement landscape;

    Placement portrait;

    public static bool applies => Screen.width >= MinAspect * Screen.height;

    protected override void OnCreated() =>
        portrait = new Placement(sceneObject.uiRect.anchorMin, sceneObject.uiRect.anchoredPosition);

    protected override void OnLateFrame()
    {
        var (rect, wanted) = (sceneObject.uiRect, applies ? landscape : portrait);
        if (rect.anchorMin == wanted.anchor && rect.anchoredPosition == wanted.offset)
            return;
        rect.anchorMin = rect.anchorMax = wanted.anchor;
        (rect.anchoredPosition, rect.localScale) = (wanted.offset, new Vector3(wanted.scale));
    }

    public readonly record struct Placement(Vector2 anchor, Vector2 offset, float scale = 1);
}
