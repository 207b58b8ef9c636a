/*
 * Runs the passes that span the running canvases: fitting, layout and pointer ray casts. A ray
 * cast sorts the canvases' layers into drawing order and walks each layer's object tree, extending
 * the map by one transform per level. Hits pile up from back to front, parents before children, so
 * a final reversal puts the topmost first.
 */
namespace Engine;

/// <summary>A graphic under a screen point, and the camera it is seen through; none on an overlay.</summary>
public readonly record struct CanvasHit(Graphic graphic, Camera? camera);

/// <summary>All the running canvases together.</summary>
public static class Canvases
{
    static readonly List<CanvasLayer> raycastLayers = [];

    internal static RunningSet<Canvas> running => field ??= new();

    /// <summary>Replaces <paramref name="hits"/> with the graphics that catch the pointer at a point, topmost first.</summary>
    public static void Raycast(Vector2 screen, List<CanvasHit> hits)
    {
        hits.Clear();
        // The list outlives the call, so layers left from the last ray cast would be hit again.
        raycastLayers.Clear();
        foreach (var canvas in running.Snapshot())
            if (CanvasLayer.Of(canvas) is { } layer)
                raycastLayers.Add(layer);
        raycastLayers.Sort(CanvasLayer.drawingOrder);

        foreach (var layer in raycastLayers)
            Collect(layer.source.transform, layer.map, new Probe(screen, layer.camera, hits));
        hits.Reverse();
    }

    internal static void FitToScreen()
    {
        foreach (var canvas in running.Snapshot())
            canvas.FitToScreen();
    }

    internal static void LayOut()
    {
        foreach (var canvas in running.Snapshot())
            if (canvas is { isRoot: true, transform: UIRect rect })
                Layouts.RebuildNow(rect);
    }

    static void Collect(Transform node, in ScreenMap map, in Probe probe)
    {
        var parts = new CanvasParts(node.sceneObject);
        // Leaves out the whole subtree, so no child can catch the pointer below a group that lets
        // it through.
        if (parts.isSwitchedOff || parts.group is { catchesPointer: false })
            return;
        if (parts.graphic is { catchesPointer: true } graphic && map.Covers(graphic.rect, probe.screen))
            probe.hits.Add(new CanvasHit(graphic, probe.camera));
        // Tested after the object's own graphic, which the mask therefore doesn't cut; a miss
        // skips only the children.
        if (parts.mask is { } mask && !map.Covers(mask.uiRect.rect, probe.screen))
            return;

        foreach (var child in node.childList)
            if (child.sceneObject.active)
                Collect(child, map.Inside(child.localToParent), probe);
    }

    readonly record struct Probe(Vector2 screen, Camera? camera, List<CanvasHit> hits);
}
