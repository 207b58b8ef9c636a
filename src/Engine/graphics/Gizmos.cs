namespace Engine;

/// <summary>
/// Shapes for developers, shown for one frame in the main camera's view. Each takes the <see cref="color"/> and the
/// <see cref="matrix"/> that were last set.
/// </summary>
public static class Gizmos
{
    static readonly Material solid = new() { name = "Gizmo", castsShadow = false };
    static readonly Material seeThrough = new()
    {
        name = "See-through gizmo",
        transparent = true,
        castsShadow = false,
    };
    static readonly List<(Mesh mesh, Matrix4x4 localToWorld, Color color)> solids = [];

    public static Color color { get; set; } = Color.white;

    /// <summary>From the space that shapes are given in to the world.</summary>
    public static Matrix4x4 matrix { get; set; } = Matrix4x4.Identity;

    public static void DrawSphere(Vector3 center, float radius) =>
        solids.Add((GizmoMeshes.sphere, Placement(center, new Vector3(radius)), color));

    public static void DrawCube(Vector3 center, Vector3 size) =>
        solids.Add((GizmoMeshes.cube, Placement(center, size), color));

    public static void DrawWireCube(Vector3 center, Vector3 size)
    {
        var placement = Placement(center, size);
        // A corner's number has a bit for each axis, and an edge joins two that differ in one bit.
        for (int corner = 0; corner < 8; corner++)
        for (int axis = 1; axis < 8; axis *= 2)
            if ((corner & axis) == 0)
                DebugLines.Draw(Corner(corner), Corner(corner | axis), color);

        Vector3 Corner(int bits) =>
            Vector3.Transform(new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f), placement);
    }

    internal static void Submit(CameraPass pass)
    {
        if (solids.Count == 0 || pass.camera != Camera.main)
            return;
        MeshBatch? last = null;
        foreach (var (mesh, localToWorld, tint) in solids)
            pass.BatchFor(mesh, tint.a < 1 ? seeThrough : solid, ref last).Add(localToWorld, tint);
    }

    internal static void EndFrame() => solids.Clear();

    static Matrix4x4 Placement(Vector3 center, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(center) * matrix;
}
