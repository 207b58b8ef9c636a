/*
 * Insets a rect on one side by the notch's size in canvas units. Creation stretches the rect over
 * its parent, then ApplyIfChanged runs there and in each frame, comparing its inputs with the
 * remembered ones and moving the edges only when one differs.
 */
namespace QuillonTools.UI;

/// <summary>Fills its parent but for the edge where the notch is, whichever way the device is held.</summary>
public sealed class SafeRect : SceneComponent
{
    /// <summary>Pixels.</summary>
    public float additionalNotchHeight;
    public float notchHeightCoef = 1;

    /// <summary>
    /// No real screen or canvas has a negative size, so the first comparison fails and the offsets
    /// get applied.
    /// </summary>
    float shownNotchHeight = -1;
    float shownScreenHeight = -1;
    float shownCanvasHeight = -1;
    float shownCanvasWidth = -1;
    ScreenOrientation shownOrientation;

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
        var inputs = (notch, Screen.height, canvasRect.size.Y, canvasRect.size.X, orientation);
        if (inputs == (shownNotchHeight, shownScreenHeight, shownCanvasHeight, shownCanvasWidth, shownOrientation))
            return;
        (shownNotchHeight, shownScreenHeight, shownCanvasHeight, shownCanvasWidth, shownOrientation) = inputs;

        float inset = notch * canvasRect.size.Y / Screen.height;
        // A screen height of zero makes the division infinite or NaN, which must not reach the
        // offsets.
        if (!float.IsFinite(inset))
            inset = 0;
        // The notch sits on the device's top edge, which turns with it. A positive minimum offset
        // moves the left or bottom edge inwards, a negative maximum the right or top one. Any
        // other orientation keeps the present offsets.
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
