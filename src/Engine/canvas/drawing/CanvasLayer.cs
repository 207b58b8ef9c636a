namespace Engine;

/// <summary>A root canvas or a world text as one camera sees it, with what decides its place in the drawing order.</summary>
readonly record struct CanvasLayer(SceneComponent source, Camera? camera, ScreenMap map, int sortOrder, float? distance)
{
    /// <summary>Camera by camera and then the overlays; for each camera the world from far to near, then its screen.</summary>
    public static readonly Comparison<CanvasLayer> drawingOrder = static (a, b) => a.rank.CompareTo(b.rank);

    (int, long, bool, int, float, long) rank =>
        (
            camera?.drawOrder ?? int.MaxValue,
            camera?.creationNumber ?? long.MaxValue,
            distance is null,
            sortOrder,
            -distance ?? 0,
            source.creationNumber
        );

    /// <summary>None for a nested canvas, and for one that no running camera has in front of it.</summary>
    public static CanvasLayer? Of(Canvas canvas)
    {
        var camera = canvas.viewer;
        if (!canvas.isRoot || camera is { isRunning: false })
            return null;
        if (canvas.mode != CanvasMode.World)
            return new CanvasLayer(canvas, camera, canvas.MapToScreen(), canvas.sortOrder, null);
        return camera is not null && DistanceInView(canvas, camera) is { } distance
            ? new CanvasLayer(canvas, camera, canvas.MapToScreen(), canvas.sortOrder, distance)
            : null;
    }

    public static CanvasLayer? Of(WorldText text, Camera camera) =>
        camera.visibleLayers.Contains(text.sceneObject.layer) && DistanceInView(text, camera) is { } distance
            ? new CanvasLayer(text, camera, ScreenMap.Through(camera).Inside(text.placement), text.sortOrder, distance)
            : null;

    static float? DistanceInView(SceneComponent seen, Camera camera)
    {
        float distance = Vector3.Dot(seen.transform.position - camera.transform.position, camera.transform.forward);
        return distance >= camera.nearPlane && distance <= camera.farPlane ? distance : null;
    }
}
