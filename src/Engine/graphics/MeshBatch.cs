using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One copy of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshInstance(Matrix4x4 localToWorld, Color tint);

/// <summary>Every copy of one mesh in one material that a camera sees: one draw call.</summary>
public sealed class MeshBatch
{
    readonly List<MeshInstance> added = [];

    internal MeshBatch(CameraPass pass, Mesh mesh, Material material) =>
        (this.pass, this.mesh, this.material) = (pass, mesh, material);

    public Mesh mesh { get; }
    public Material material { get; }
    public ReadOnlySpan<MeshInstance> instances => CollectionsMarshal.AsSpan(added);

    /// <summary>None once the pass has let the batch go.</summary>
    internal CameraPass? pass { get; set; }

    internal void Add(in Matrix4x4 localToWorld, Color tint) => added.Add(new MeshInstance(localToWorld, tint));

    internal void Clear() => added.Clear();
}
