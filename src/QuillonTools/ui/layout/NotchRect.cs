/*
 * Pins a rect to the canvas's top edge and gives it the notch's height, checking each frame
 * whether that height has changed.
 */
namespace QuillonTools.UI;

/// <summary>A strip that covers the notch, along the top of the canvas that is its parent.</summary>
public sealed class NotchRect : SceneComponent
{
    /// <summary>Pixels.</summary>
    public float additionalHeight;
    public float notchHeightCoef = 1;

    float shownNotchHeight = -1;

    UIRect canvasRect => field ??= UIUtils.ParentCanvasRect(transform);
    float notchHeight => additionalHeight + notchHeightCoef * ScreenSettings.notchHeight;

    protected override void OnCreated()
    {
        FillParentRect.Fill(uiRect);
        uiRect.pivot = new Vector2(0.5f, 1);
        // With the maximum still at (1, 1) from Fill, both anchors lie on the top edge, so the
        // offsets alone set the height.
        uiRect.anchorMin = Vector2.UnitY;
        Apply();
    }

    protected override void OnFrame()
    {
        if (notchHeight != shownNotchHeight)
            Apply();
    }

    void Apply()
    {
        shownNotchHeight = notchHeight;
        // Pixels become canvas units: 90 pixels on a 2400-pixel screen with a canvas 1920 high
        // give 72.
        uiRect.SetOffsets(new Vector2(0, -shownNotchHeight * canvasRect.size.Y / Screen.height), Vector2.Zero);
    }
}
