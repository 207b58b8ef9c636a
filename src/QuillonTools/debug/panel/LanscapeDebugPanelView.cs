using QuillonTools.UI;

namespace QuillonTools.DebugTools;

/// <summary>Turns the panel upright for good when it is shown on a landscape screen.</summary>
public class LanscapeDebugPanelView : SceneComponent
{
    public required SafeRect safeRect;

    public bool rotated { get; private set; }

    /// <summary>Switches off every rect mask on or below the transform.</summary>
    public static void Init(Transform tr)
    {
        foreach (var mask in tr.sceneObject.FindAllInChildren<RectMask>(includeInactive: true))
            mask.isEnabled = false;
    }

    protected override void OnEnabled()
    {
        if (rotated || !Utils.IsHorizontal())
            return;
        rotated = true;
        safeRect.isEnabled = false;

        var canvas = transform.GetRootCanvas().uiRect.size;
        float notch = ScreenSettings.notchHeight;
        var halfSize = new Vector2(canvas.Y, canvas.X - notch) / 2;
        var shift = new Vector2(notch / 2, 0);

        uiRect.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        uiRect.pivot = uiRect.anchorMin = uiRect.anchorMax = new Vector2(0.5f);
        uiRect.SetOffsets(shift - halfSize, shift + halfSize);
        uiRect.localScale = Vector3.One;
    }
}
