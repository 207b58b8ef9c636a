using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One frame's picture, as the host is to draw it. It is refilled in place by every frame.</summary>
public sealed class DrawList
{
    readonly List<CameraPass> passPool = [];
    readonly List<Camera> cameras = [];
    readonly List<DebugLine> lines = [];

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<CameraPass> passes => CollectionsMarshal.AsSpan(passPool)[..cameras.Count];

    /// <summary>To be drawn with the main camera's pass.</summary>
    public ReadOnlySpan<DebugLine> debugLines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The overlay canvases, to be drawn last.</summary>
    public CanvasDrawList overlay { get; } = new();

    internal void Rebuild()
    {
        cameras.Clear();
        cameras.AddRange(Camera.running);
        cameras.Sort(static (a, b) => (a.drawOrder, a.creationNumber).CompareTo((b.drawOrder, b.creationNumber)));
        while (passPool.Count < cameras.Count)
            passPool.Add(new CameraPass());

        for (int i = 0; i < cameras.Count; i++)
            passPool[i].Begin(cameras[i]);
        SubmitRenderers();
        foreach (var pass in passes)
            pass.End();
        overlay.Record(null);
        DebugLines.TakeFrame(lines);
        Gizmos.EndFrame();
    }

    // One walk serves all cameras: reaching a renderer costs more than submitting it.
    void SubmitRenderers()
    {
        var all = passes;
        foreach (var renderer in Renderer.running.Snapshot())
        foreach (var pass in all)
            if (pass.camera.visibleLayers.Contains(renderer.sceneObject.layer))
                renderer.Submit(pass);
        foreach (var pass in all)
            Gizmos.Submit(pass);
    }
}
