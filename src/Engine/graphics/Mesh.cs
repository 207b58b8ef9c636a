namespace Engine;

/// <summary>
/// Triangles. The front of (a, b, c) is the side that (b - a) × (c - a) points to, where they run clockwise. Normals,
/// uvs and colours are one per vertex, or empty. Change a mesh by assigning an array, never by writing into one.
/// </summary>
public sealed class Mesh : Asset
{
    Bounds? knownBounds;

    /// <summary>One unit square in the xy plane, facing a viewer who looks along +z.</summary>
    public static Mesh quad { get; } =
        new()
        {
            name = "Quad",
            vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
            uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            triangles = [0, 1, 2, 0, 2, 3],
        };

    public Vector3[] vertices
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>When empty, the mesh is shaded by <see cref="ComputeNormals"/>.</summary>
    public Vector3[] normals
    {
        get;
        set => Change(ref field, value);
    } = [];
    public Vector2[] uvs
    {
        get;
        set => Change(ref field, value);
    } = [];
    public Color[] colors
    {
        get;
        set => Change(ref field, value);
    } = [];
    public int[] triangles
    {
        get;
        set => Change(ref field, value);
    } = [];

    /// <summary>Goes up with every change, so that a host knows when to upload the mesh again.</summary>
    public int revision { get; private set; }

    public Bounds bounds =>
        knownBounds ??= vertices.Aggregate(
            Bounds.Around(vertices.FirstOrDefault()),
            (box, point) => box.Enclosing(point)
        );

    public void Clear() => (vertices, normals, uvs, colors, triangles) = ([], [], [], [], []);

    /// <summary>For each vertex, the mean direction of the triangles that share it.</summary>
    public Vector3[] ComputeNormals()
    {
        var sums = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        return Array.ConvertAll(sums, sum => sum.normalized);
    }

    void Change<T>(ref T[] data, T[] value)
    {
        data = value;
        knownBounds = null;
        revision++;
    }
}
