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
    readonly List<MeshInstance> lastSeen = [];
    readonly List<MeshInstance> uploaded = [];
    GpuMesh? mesh;
    int meshRevision;
    int framesUntilRest;
    bool showsBothSides;

    public Material material => source.material;
    public long bytes => uploaded.Count * Unsafe.SizeOf<MeshInstance>();
    public long indexCount => source.mesh.triangles.LongLength * uploaded.Count;
    public Vector3 centre => Vector3.Transform(source.mesh.bounds.center, source.instances[0].localToWorld);

    /// <summary>It moves, and neither an instance nor the shadow of one is in view.</summary>
    public bool isOutOfSight => uploaded.Count == 0;

    /// <summary>The box around all instances while they are at rest; none while they move.</summary>
    public Bounds? restingBounds { get; private set; }

    /// <summary>How far in front of the camera it lies, for sorting.</summary>
    public float depth { get; set; }

    /// <summary>To be called once in each frame that draws the batch.</summary>
    public void Update(GpuMesh current, in View view)
    {
        bool isNewMesh = mesh != current || meshRevision != source.mesh.revision;
        var before = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(lastSeen));
        if (isNewMesh || !before.SequenceEqual(MemoryMarshal.AsBytes(source.instances)))
        {
            (restingBounds, framesUntilRest) = (null, mesh is null ? FramesToRestAtFirst : FramesToRestAgain);
            if (isNewMesh)
                Attach(current);
            lastSeen.Clear();
            lastSeen.AddRange(source.instances);
        }
        else if (restingBounds is not null)
            return;
        else if (--framesUntilRest <= 0)
            restingBounds = MeasureBounds();
        UploadInstances(view);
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

    // What is at rest stays uploaded whole, wherever the camera turns. What moves is sent anew in each frame anyway.
    void UploadInstances(in View view)
    {
        uploaded.Clear();
        foreach (ref readonly var instance in source.instances)
            if (restingBounds is not null || MayShow(instance, view))
                uploaded.Add(instance);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<MeshInstance>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(uploaded),
            BufferUsageARB.StreamDraw
        );

        // A mirrored instance winds its triangles the other way round, so culling would turn it inside out.
        showsBothSides = material.doubleSided;
        foreach (ref readonly var instance in source.instances)
            showsBothSides |= instance.localToWorld.GetDeterminant() < 0;
    }

    bool MayShow(in MeshInstance instance, in View view)
    {
        var box = source.mesh.bounds.Transformed(instance.localToWorld);
        return view.MaySee(material.castsShadow ? view.WithShadow(box) : box);
    }

    Bounds MeasureBounds()
    {
        var all = Bounds.Around(centre);
        foreach (ref readonly var instance in source.instances)
            all = all.Enclosing(source.mesh.bounds.Transformed(instance.localToWorld));
        return all;
    }
}
