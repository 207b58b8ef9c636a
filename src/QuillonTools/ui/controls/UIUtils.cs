/*
 * Helpers that climb from a transform to its canvas or camera, and read or write a graphic's
 * opacity; a failed canvas lookup throws instead of returning null.
 */
namespace QuillonTools.UI;

/// <summary>Small questions about canvases and graphics.</summary>
public static class UIUtils
{
    public static Canvas GetRootCanvas(this Transform tr) =>
        tr.sceneObject.FindInParents<Canvas>()?.rootCanvas
        ?? throw new InvalidOperationException($"{tr.sceneObject.path} is not on a canvas");

    /// <summary>The root canvas's camera, else the main camera.</summary>
    public static Camera? GetUICamera(this Transform tr) =>
        tr.GetRootCanvas().camera is var camera && camera.IsAlive() ? camera : Camera.main;

    public static float GetAlpha(this Graphic graphic) => graphic.color.a;

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.color = graphic.color.WithAlpha(alpha);

    /// <summary>
    /// Looks at the direct parent alone, unlike GetRootCanvas, so a canvas further up does not
    /// count.
    /// </summary>
    internal static UIRect ParentCanvasRect(Transform tr) =>
        tr.parent?.sceneObject.FindComponent<Canvas>()?.uiRect
        ?? throw new InvalidOperationException($"{tr.sceneObject.path} is not a child of a canvas");
}
