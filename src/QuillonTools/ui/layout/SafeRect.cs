namespace QuillonTools.UI;

/// <summary>Fills its parent but for the edge where the notch is, whichever way the device is held.</summary>
public sealed class SafeRect : SceneComponent
{
    /// <summary>Pixels.</summary>
    public float additionalNotchHeight;
    public float notchHeightCoef = 1;

    (float notchHeight, int screenHeight, Vector2 canvasSize, ScreenOrientation orientation)? shown;

    UIRect canvasRect => field ??= transform.GetRootCanvas().uiRect;

    protected override void OnCreated()
    {
        FillParentRect.Fill(uiRect);
        ApplyIfChanged();
    }

    protected override void OnFrame() => ApplyIfChanged();

    void ApplyIfChanged()
    {
        float notch = additionalNotchHeight + notchHeightCoef * ScreenSettings.notchHeight;
        var orientation = App.device.display.orientation;
        var inputs = (notch, Screen.height, canvasRect.size, orientation);
        if (inputs == shown)
            return;
        shown = inputs;

        float inset = notch * canvasRect.size.Y / Screen.height;
        if (!float.IsFinite(inset))
            inset = 0;
        var (min, max) = orientation switch
        {
            ScreenOrientation.Portrait => (Vector2.Zero, new Vector2(0, -inset)),
            ScreenOrientation.PortraitUpsideDown => (new Vector2(0, inset), Vector2.Zero),
            ScreenOrientation.LandscapeLeft => (new Vector2(inset, 0), Vector2.Zero),
            ScreenOrientation.LandscapeRight => (Vector2.Zero, new Vector2(-inset, 0)),
            _ => (uiRect.offsetMin, uiRect.offsetMax),
        };
        uiRect.SetOffsets(min, max);
    }
}
