namespace Engine;

/// <summary>Draws a mesh at its object. All that share a mesh and a material are drawn in one go.</summary>
public sealed class MeshRenderer : Renderer
{
    MeshBatch? lastBatch;

    public Mesh? mesh { get; set; }
    public Color tint { get; set; } = Color.white;

    public override Bounds bounds =>
        mesh?.bounds.Transformed(transform.localToWorld) ?? Bounds.Around(transform.position);

    internal override void Submit(CameraPass pass)
    {
        if (mesh.IsAlive())
            pass.BatchFor(mesh, material, ref lastBatch).Add(transform.localToWorld, tint);
    }
}
