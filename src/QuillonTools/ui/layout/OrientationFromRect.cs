namespace QuillonTools.UI;

/// <summary>Takes the place of one rect while the screen is taller than wide, and of another while it is not.</summary>
public sealed class OrientationFromRect : SceneComponent
{
    public UIRect? vertical;
    public UIRect? horizontal;

    protected override void OnCreated() => Follow();

    protected override void OnFrame() => Follow();

    void Follow()
    {
        var source = Utils.IsVertical() ? vertical : horizontal;
        if (!source.IsAlive())
            return;
        var rect = uiRect;
        rect.position = source.position;
        rect.anchorMin = source.anchorMin;
        rect.anchorMax = source.anchorMax;
        rect.anchoredPosition = source.anchoredPosition;
        rect.sizeDelta = source.sizeDelta;
    }
}
