using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>A batch ready to be drawn in one call. It notices when its instances have come to rest.</summary>
sealed class GpuBatch(GL gl, MeshBatch source) : IGpuResource
{
    // Scenery is taken for still at once; what has moved before must prove it, since each verdict costs a redraw of
    // all still shadows.
    const int FramesToRestAtFirst = 2;
    const int FramesToRestAgain = 180;

    readonly uint vertexArray = gl.GenVertexArray();
    readonly uint instanceBuffer = gl.GenBuffer();
    readonly List<MeshInstance> uploaded = [];
    GpuMesh? mesh;
    int meshRevision;
    int framesUntilRest;
    bool showsBothSides;

    public Material material => source.material;
    public long bytes => uploaded.Count * Unsafe.SizeOf<MeshInstance>();
    public long indexCount => source.mesh.triangles.LongLength * uploaded.Count;
    public Vector3 centre => Vector3.Transform(source.mesh.bounds.center, uploaded[0].localToWorld);

    /// <summary>The box around all instances while they are at rest; none while they move.</summary>
    public Bounds? restingBounds { get; private set; }

    /// <summary>How far in front of the camera it lies, for sorting.</summary>
    public float depth { get; set; }

    /// <summary>To be called once in each frame that draws the batch.</summary>
    public void Update(GpuMesh current)
    {
        bool isNewMesh = mesh != current || meshRevision != source.mesh.revision;
        var before = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(uploaded));
        if (isNewMesh || !before.SequenceEqual(MemoryMarshal.AsBytes(source.instances)))
        {
            (restingBounds, framesUntilRest) = (null, mesh is null ? FramesToRestAtFirst : FramesToRestAgain);
            if (isNewMesh)
                Attach(current);
            UploadInstances();
        }
        else if (restingBounds is null && --framesUntilRest <= 0)
            restingBounds = MeasureBounds();
    }

    public unsafe void Draw()
    {
        if (showsBothSides)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
        gl.BindVertexArray(vertexArray);
        uint indices = mesh?.indexCount ?? 0;
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            indices,
            DrawElementsType.UnsignedInt,
            null,
            (uint)uploaded.Count
        );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(instanceBuffer);
    }

    void Attach(GpuMesh current)
    {
        (mesh, meshRevision) = (current, source.mesh.revision);
        gl.BindVertexArray(vertexArray);
        current.Attach();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.DescribeAttributes(first: 4, floatsInEach: [4, 4, 4, 4, 4], perInstance: true);
    }

    void UploadInstances()
    {
        uploaded.Clear();
        uploaded.AddRange(source.instances);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, source.instances, BufferUsageARB.StreamDraw);

        // A mirrored instance winds its triangles the other way round, so culling would turn it inside out.
        showsBothSides = material.doubleSided;
        foreach (ref readonly var instance in source.instances)
            showsBothSides |= instance.localToWorld.GetDeterminant() < 0;
    }

    Bounds MeasureBounds()
    {
        var all = Bounds.Around(centre);
        foreach (ref readonly var instance in source.instances)
            all = all.Enclosing(source.mesh.bounds.Transformed(instance.localToWorld));
        return all;
    }
}
