namespace Tobrin.Content;

/// <summary>
/// Gathers vertex-coloured shapes into one mesh. Faces are given clockwise as seen from their front, in the space set
/// by the innermost <c>using (mesh.At(...))</c>.
/// </summary>
public partial class MeshBuilder
{
    private protected MeshDraft target = new();
    private protected Space space = Space.identity;

    internal readonly record struct Space(Matrix4x4 points, Matrix4x4 normals, bool isMirrored)
    {
        public static readonly Space identity = new(Matrix4x4.Identity, Matrix4x4.Identity, isMirrored: false);
    }

    /// <summary>When disposed, puts the builder back as it was before.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly MeshDraft target;
        readonly Space space;

        internal Scope(MeshBuilder builder) => (this.builder, target, space) = (builder, builder.target, builder.space);

        public void Dispose() => (builder.target, builder.space) = (target, space);
    }

    public static Mesh Build(string name, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.ToMesh(name);
    }

    public Mesh ToMesh(string name) => target.ToMesh(name);

    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) => At(new(x, y, z), yaw, scale);

    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Rotations.Euler(0, yaw, 0), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation) => At(position, rotation, Vector3.One);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this);
        var points =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position)
            * space.points;
        Matrix4x4.Invert(points, out var inverse);
        space = new Space(points, Matrix4x4.Transpose(inverse), points.GetDeterminant() < 0);
        return scope;
    }

    /// <summary>Turned by Euler angles in degrees.</summary>
    public Scope Turned(float x, float y, float z) => At(Vector3.Zero, Rotations.Euler(x, y, z));

    /// <summary>A negative factor mirrors.</summary>
    public Scope Scaled(float x, float y, float z) => At(Vector3.Zero, Quaternion.Identity, new Vector3(x, y, z));

    /// <summary>Models something twice: as it is given, and mirrored from right to left.</summary>
    public void BothSides(Action model)
    {
        model();
        using (Scaled(-1, 1, 1))
            model();
    }

    /// <summary>One flat convex face.</summary>
    public void Polygon(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return;

        int first = target.vertices.Count;
        foreach (var corner in corners)
            Vertex(corner, normal, color);
        for (int i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
    }

    /// <summary>A face that is seen from both sides, such as a flag or a leaf.</summary>
    public void Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Polygon(color, corners);
        Polygon(color, reversed);
    }

    /// <summary>Adds a vertex for <see cref="Join"/> and returns its number.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color)
    {
        target.vertices.Add(Vector3.Transform(position, space.points));
        target.normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, space.normals)));
        target.colors.Add(color);
        return target.vertices.Count - 1;
    }

    public void Join(int a, int b, int c)
    {
        target.triangles.Add(a);
        target.triangles.Add(space.isMirrored ? c : b);
        target.triangles.Add(space.isMirrored ? b : c);
    }
}
