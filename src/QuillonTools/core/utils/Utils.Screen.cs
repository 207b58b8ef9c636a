/*
 * Tells whether a world position falls within a camera's view and whether the screen or an
 * orientation is upright or sideways.
 */
namespace QuillonTools;

public static partial class Utils
{
    /// <summary>Depth is not tested. Without a camera of its own it uses the main one.</summary>
    public static bool IsInsideScreen(this Vector3 pos, Camera? cam = null)
    {
        // A destroyed camera is treated like a missing one.
        var camera = cam.IsAlive()
            ? cam
            : Camera.main ?? throw new InvalidOperationException("there is no main camera");
        return camera.WorldToViewport(pos) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
    }

    /// <summary>
    /// A square screen counts as horizontal.
    /// </summary>
    public static bool IsVertical() => Screen.width < Screen.height;

    public static bool IsHorizontal() => !IsVertical();

    public static bool IsVertical(this ScreenOrientation orient) =>
        orient is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;

    /// <summary>
    /// Not the negation of the vertical test: an orientation outside these four values fails both.
    /// </summary>
    public static bool IsHorizontal(this ScreenOrientation orient) =>
        orient is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
}
