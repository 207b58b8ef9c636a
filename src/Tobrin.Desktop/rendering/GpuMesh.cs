/*
 * Holds one mesh's geometry in two OpenGL buffers and uploads it again only when the mesh's
 * revision has changed. The caller binds its own vertex array and then calls Attach, which binds
 * the buffers, refreshes them if stale and describes the attributes. Until the first Attach, the
 * index count and the byte count are 0.
 */
using Silk.NET.OpenGL;

namespace Tobrin.Desktop;

/// <summary>A mesh's vertices and triangles in the driver's buffers.</summary>
sealed class GpuMesh(GL gl, Mesh mesh) : IGpuResource
{
    readonly uint vertexBuffer = gl.GenBuffer();
    readonly uint indexBuffer = gl.GenBuffer();
    int uploadedRevision = -1;

    public long bytes { get; private set; }
    public uint indexCount { get; private set; }

    /// <summary>Feeds the bound vertex array's attributes 0 to 3 from the mesh as it is now.</summary>
    public unsafe void Attach()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The bound vertex array remembers this binding, which is how later draws find their
        // indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Upload writes to whichever buffers are bound, so it must follow both binds.
        if (uploadedRevision != mesh.revision)
            Upload();
        gl.DescribeAttributes(first: 0, floatsInEach: [3, 3, 4, 2]);
    }

    public void Dispose() => gl.DeleteBuffers([vertexBuffer, indexBuffer]);

    unsafe void Upload()
    {
        var normals = mesh.normals.Length > 0 ? mesh.normals : mesh.ComputeNormals();
        var vertices = new Vertex[mesh.vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(
                mesh.vertices[i],
                normals[i],
                i < mesh.colors.Length ? mesh.colors[i] : Color.white,
                i < mesh.uvs.Length ? mesh.uvs[i] : default
            );
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.triangles, BufferUsageARB.StaticDraw);
        (uploadedRevision, indexCount) = (mesh.revision, (uint)mesh.triangles.Length);
        // A vertex is 12 floats or 48 bytes, so 4 vertices and 6 indices count as 192 + 24 = 216.
        bytes = (long)vertices.Length * sizeof(Vertex) + indexCount * sizeof(int);
    }

    /// <summary>
    /// Sent as raw memory, so the order of fields must match the 3, 3, 4 and 2 floats that Attach
    /// describes.
    /// </summary>
    readonly record struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv);
}
