using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One graphic to draw.</summary>
/// <param name="color">Its colour with its tint and the alpha of its canvas groups.</param>
/// <param name="clip">The innermost of the list's clips that cuts it; -1 for none.</param>
public readonly record struct CanvasCommand(Graphic graphic, ScreenMap map, Color color, int clip);

/// <param name="outer">The clip that this one lies within; -1 for none.</param>
public readonly record struct CanvasClip(Rect rect, float cornerRadius, ScreenMap map, int outer);

/// <summary>Interface graphics in drawing order, without those that can't be seen. It holds until the next frame.</summary>
public sealed class CanvasDrawList
{
    readonly List<CanvasCommand> commandList = [];
    readonly List<CanvasClip> clipList = [];
    readonly List<CanvasLayer> layers = [];

    public ReadOnlySpan<CanvasCommand> commands => CollectionsMarshal.AsSpan(commandList);
    public ReadOnlySpan<CanvasClip> clips => CollectionsMarshal.AsSpan(clipList);

    /// <param name="camera">None records the overlays.</param>
    internal void Record(Camera? camera)
    {
        commandList.Clear();
        clipList.Clear();
        GatherLayers(camera);

        var wholeScreen = new Inherited(alpha: 1, clip: -1, visible: new Rect(Vector2.Zero, Screen.size));
        foreach (var layer in layers)
        {
            if (layer.source is WorldText text)
                Add(text, layer.map, wholeScreen);
            else
                AddTree(layer.source.transform, layer.map, wholeScreen);
        }
    }

    void GatherLayers(Camera? camera)
    {
        layers.Clear();
        foreach (var canvas in Canvases.running.Snapshot())
            if (canvas.viewer == camera && CanvasLayer.Of(canvas) is { } layer)
                layers.Add(layer);
        foreach (var text in WorldText.running.Snapshot())
            if (camera is not null && CanvasLayer.Of(text, camera) is { } layer)
                layers.Add(layer);
        layers.Sort(CanvasLayer.drawingOrder);
    }

    void AddTree(Transform node, in ScreenMap map, Inherited above)
    {
        var parts = new CanvasParts(node.sceneObject);
        above.alpha *= Maths.Clamp01(parts.group?.alpha ?? 1);
        if (parts.isSwitchedOff || above.alpha <= 0)
            return;
        if (parts.graphic is { } graphic)
            Add(graphic, map, above);

        if (parts.mask is { } mask)
        {
            var window = map.BoundsOf(mask.uiRect.rect);
            if (!window.Overlaps(above.visible))
                return;
            clipList.Add(new CanvasClip(mask.uiRect.rect, mask.cornerRadius, map, above.clip));
            above = above with { clip = clipList.Count - 1, visible = window.Intersection(above.visible) };
        }
        foreach (var child in node.childList)
            if (child.sceneObject.active)
                AddTree(child, map.Inside(child.localToParent), above);
    }

    void Add(Graphic graphic, in ScreenMap map, in Inherited above)
    {
        var color = graphic.color * graphic.tint;
        color.a *= above.alpha;
        if (color.a <= 0)
            return;
        if (map.BoundsOf(graphic.drawnRect) is { width: > 0, height: > 0 } bounds && bounds.Overlaps(above.visible))
            commandList.Add(new CanvasCommand(graphic, map, color, above.clip));
    }

    /// <summary>What an object hands down to its children.</summary>
    record struct Inherited(float alpha, int clip, Rect visible);
}
