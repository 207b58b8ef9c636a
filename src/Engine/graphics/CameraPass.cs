using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What one camera sees in one frame.</summary>
public sealed class CameraPass
{
    readonly Dictionary<(Mesh, Material), MeshBatch> batchesByKey = [];
    readonly List<MeshBatch> batchList = [];

    public Camera camera { get; private set; } = null!;
    public Fog fog { get; private set; }
    public Lighting lighting { get; private set; }
    public Material? skybox { get; private set; }

    /// <summary>None is empty.</summary>
    public ReadOnlySpan<MeshBatch> batches => CollectionsMarshal.AsSpan(batchList);

    /// <summary>World canvases and texts from far to near, then the camera's screen canvases; drawn over the meshes.</summary>
    public CanvasDrawList canvas { get; } = new();

    /// <summary>Takes everything but the meshes, which renderers submit between this and <see cref="End"/>.</summary>
    internal void Begin(Camera source)
    {
        camera = source;
        CallHooks(static each => ((ICameraHooks)each).OnBeforeRender());
        (fog, lighting, skybox) = (RenderSettings.fog, RenderSettings.lighting, RenderSettings.skybox);
        canvas.Record(source);
        CallHooks(static each => ((ICameraHooks)each).OnAfterRender());

        foreach (var batch in batchList)
            batch.Clear();
    }

    /// <param name="last">The caller's answer from last time, which nearly always saves the look-up.</param>
    internal MeshBatch BatchFor(Mesh mesh, Material material, ref MeshBatch? last)
    {
        if (last?.pass == this && last.mesh == mesh && last.material == material)
            return last;
        if (!batchesByKey.TryGetValue((mesh, material), out last))
            batchList.Add(batchesByKey[(mesh, material)] = last = new MeshBatch(this, mesh, material));
        return last;
    }

    /// <summary>Lets go of the batches that have stayed empty.</summary>
    internal void End()
    {
        for (int i = batchList.Count - 1; i >= 0; i--)
        {
            var batch = batchList[i];
            if (!batch.instances.IsEmpty)
                continue;
            batch.pass = null;
            batchesByKey.Remove((batch.mesh, batch.material));
            batchList.RemoveAt(i);
        }
    }

    void CallHooks(Action<SceneComponent> hook)
    {
        var components = camera.sceneObject.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ICameraHooks && components[i].isRunning)
                components[i].Run(hook);
    }
}
