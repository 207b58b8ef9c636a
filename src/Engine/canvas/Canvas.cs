namespace Engine;

public enum CanvasMode
{
    /// <summary>Over everything; its world units are screen pixels.</summary>
    Overlay,

    /// <summary>Posed in front of its camera so that it fills the view; an overlay while it has no camera.</summary>
    ScreenCamera,

    /// <summary>Wherever its transform puts it, seen by its camera or else the main one.</summary>
    World,
}

/// <summary>
/// Draws the graphics below it, parents before children. A canvas inside another one takes everything from the
/// outermost and is only a switch: while it is disabled, nothing below it is drawn or catches the pointer.
/// </summary>
public sealed class Canvas : SceneComponent
{
    public CanvasMode mode;
    public Camera? camera;
    public float planeDistance = 10;

    /// <summary>Higher is drawn later, among the overlays or among one camera's screen or world canvases.</summary>
    public int sortOrder;

    /// <summary>The size that always just fits inside the screen; the canvas is wider or taller by what is left over.</summary>
    public Vector2 referenceSize = new(540, 960);

    public Canvas rootCanvas => transform.parent?.sceneObject.FindInParents<Canvas>()?.rootCanvas ?? this;
    public bool isRoot => rootCanvas == this;
    public Rect pixelRect => new(Vector2.Zero, Screen.size);

    /// <summary>Screen pixels per canvas unit; 1 for a canvas in the world.</summary>
    public float scaleFactor
    {
        get
        {
            var root = rootCanvas;
            var room = surface / root.referenceSize;
            return root.mode == CanvasMode.World ? 1 : Math.Min(room.X, room.Y);
        }
    }

    /// <summary>The camera through which the canvas is seen and clicked; none for an overlay.</summary>
    public Camera? viewer =>
        rootCanvas switch
        {
            { mode: CanvasMode.Overlay } => null,
            var root when root.camera.IsAlive() => root.camera,
            { mode: CanvasMode.World } => Camera.main,
            _ => null,
        };

    static Vector2 surface => Vector2.Max(Screen.size, Vector2.One);

    protected override void OnEnabled()
    {
        Canvases.running.Follow(this);
        FitToScreen();
    }

    protected override void OnDisabled() => Canvases.running.Follow(this);

    internal void FitToScreen()
    {
        if (mode == CanvasMode.World || !isRoot)
            return;
        var rect = uiRect;
        rect.pivot = rect.anchorMin = rect.anchorMax = new Vector2(0.5f);
        rect.sizeDelta = surface / scaleFactor;

        if (viewer is { } eye)
        {
            float unit = 2 * eye.HalfExtentsAt(planeDistance).Y / rect.sizeDelta.Y;
            Pose(eye.transform.position + eye.transform.forward * planeDistance, eye.transform.rotation, unit);
        }
        else
            Pose(new Vector3(surface / 2, 0), Quaternion.Identity, scaleFactor);
    }

    /// <summary>A screen canvas is mapped without its camera, whose motion would make the pixels jitter.</summary>
    internal ScreenMap MapToScreen() =>
        mode == CanvasMode.World && viewer is { } eye
            ? ScreenMap.Through(eye).Inside(transform.localToWorld)
            : ScreenMap.Flat(scaleFactor, surface / 2);

    void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        transform.position = position;
        transform.rotation = rotation;
        transform.localScale = new Vector3(scale) / (transform.parent?.worldScale ?? Vector3.One);
    }
}
