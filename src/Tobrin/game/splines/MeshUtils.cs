namespace Tobrin;

/// <summary>Builds ribbons and textured quads. A ribbon faces its normal, and has two vertices at each of its points.</summary>
public static partial class MeshUtils
{
    public static readonly Vector3 Vector3zero = Vector3.Zero;
    public static readonly Vector3 Vector3one = Vector3.One;
    public static readonly Vector3 Vector3yDown = -Vector3.UnitY;

    /// <summary>Towards a viewer of the xy plane.</summary>
    public static readonly Vector3 normal2D = new(0, 0, -1);

    public static Mesh CreateEmptyMesh() => new();

    public static Mesh CreateLineMesh(Vector3 pointA, Vector3 pointB, float width) =>
        CreateLineMesh(pointA, pointB, normal2D, width);

    public static Mesh CreateLineMesh(Vector3 pointA, Vector3 pointB, Vector3 normal, float width)
    {
        var side = Vector3.Cross((pointB - pointA).normalized, normal) * width / 2;
        return new Mesh
        {
            vertices = [pointA + side, pointA - side, pointB + side, pointB - side],
            uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            triangles = [0, 2, 1, 1, 2, 3],
        };
    }

    public static void AddLinePoint(Mesh mesh, Vector3 pointB, float width) =>
        AddLinePoint(mesh, pointB, normal2D, width);

    /// <summary>The ribbon's new end is square to the way there from its old one.</summary>
    public static void AddLinePoint(Mesh mesh, Vector3 pointB, Vector3 normal, float width) =>
        AddLinePoint(mesh, pointB, (pointB - (mesh.vertices[^2] + mesh.vertices[^1]) / 2).normalized, normal, width);

    public static void AddLinePointForward(Mesh mesh, Vector3 pointB, Vector3 pointBforward, float width) =>
        AddLinePoint(mesh, pointB, pointBforward, normal2D, width);

    /// <summary>Lengthens a ribbon by one quad, and stretches its texture over the new length.</summary>
    public static void AddLinePoint(Mesh mesh, Vector3 pointB, Vector3 pointBforward, Vector3 normal, float width)
    {
        var side = Vector3.Cross(pointBforward, normal) * width / 2;
        int added = mesh.vertices.Length;
        mesh.vertices = [.. mesh.vertices, pointB + side, pointB - side];
        mesh.triangles = [.. mesh.triangles, added - 2, added, added - 1, added - 1, added, added + 1];
        mesh.uvs = StretchedUvs(mesh.vertices);
    }

    /// <summary>Across the ribbon u runs from 0 to 1, and along it v does, by the length of the first edge.</summary>
    static Vector2[] StretchedUvs(Vector3[] vertices)
    {
        var uvs = new Vector2[vertices.Length];
        float length = 0;
        for (int i = 0; i < vertices.Length; i += 2)
        {
            length += i == 0 ? 0 : Vector3.Distance(vertices[i - 2], vertices[i]);
            (uvs[i], uvs[i + 1]) = (new Vector2(0, length), new Vector2(1, length));
        }
        return length == 0 ? uvs : Array.ConvertAll(uvs, uv => uv with { Y = uv.Y / length });
    }
}
