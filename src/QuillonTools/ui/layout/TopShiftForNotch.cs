namespace QuillonTools.UI;

/// <summary>Fills the canvas that is its parent, from below the notch.</summary>
public sealed class TopShiftForNotch : SceneComponent
{
    float shownNotchHeight;

    /// <summary>The rect's size delta when it started.</summary>
    public Vector2 startSize { get; private set; }

    UIRect canvasRect => field ??= UIUtils.ParentCanvasRect(transform);

    protected override void OnCreated() => FillParentRect.Fill(uiRect);

    protected override void OnStarted()
    {
        startSize = uiRect.sizeDelta;
        Apply();
    }

    protected override void OnFrame() => Apply();

    void Apply()
    {
        float height = canvasRect.size.Y / Screen.height * ScreenSettings.notchHeight;
        if (height == shownNotchHeight)
            return;
        shownNotchHeight = height;
        uiRect.offsetMax = new Vector2(0, -height);
    }
}
