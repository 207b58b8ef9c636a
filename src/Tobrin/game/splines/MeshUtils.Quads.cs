namespace Tobrin;

// Quads, centred on a position and turned by whole degrees. Corners go top left, bottom left, bottom right, top right.
public static partial class MeshUtils
{
    const int FullTurn = 360;

    static Quaternion[]? cachedQuaternionEulerArr;
    static Quaternion[]? cachedQuaternionEulerXZArr;

    public static Quaternion[] CacheQuaternionEuler() => cachedQuaternionEulerArr ??= TurnsAbout(Vector3.UnitZ);

    public static Quaternion[] CacheQuaternionEulerXZ() => cachedQuaternionEulerXZArr ??= TurnsAbout(Vector3.UnitY);

    /// <summary>A turn about z, by the nearest whole degrees.</summary>
    public static Quaternion GetQuaternionEuler(float rotFloat) => CacheQuaternionEuler()[WholeDegrees(rotFloat)];

    /// <summary>A turn about y, by the nearest whole degrees.</summary>
    public static Quaternion GetQuaternionEulerXZ(float rotFloat) => CacheQuaternionEulerXZ()[WholeDegrees(rotFloat)];

    public static (Vector3[] vertices, Vector2[] uvs, int[] triangles) CreateEmptyMeshArrays(int quadCount) =>
        (new Vector3[4 * quadCount], new Vector2[4 * quadCount], new int[6 * quadCount]);

    public static Mesh CreateMesh(Vector3 pos, float rot, Vector3 baseSize, Vector2 uv00, Vector2 uv11) =>
        AddToMesh(null, pos, rot, baseSize, uv00, uv11);

    /// <param name="mesh">A mesh of whole quads, or none for a new one.</param>
    public static Mesh AddToMesh(Mesh? mesh, Vector3 pos, float rot, Vector3 baseSize, Vector2 uv00, Vector2 uv11)
    {
        mesh ??= CreateEmptyMesh();
        var (vertices, uvs, triangles) = (mesh.vertices, mesh.uvs, mesh.triangles);
        Array.Resize(ref vertices, vertices.Length + 4);
        Array.Resize(ref uvs, uvs.Length + 4);
        Array.Resize(ref triangles, triangles.Length + 6);
        AddToMeshArrays(vertices, uvs, triangles, vertices.Length / 4 - 1, pos, rot, baseSize, uv00, uv11);
        (mesh.vertices, mesh.uvs, mesh.triangles) = (vertices, uvs, triangles);
        return mesh;
    }

    /// <summary>Writes quad number <paramref name="index"/>, upright and facing <see cref="normal2D"/>.</summary>
    public static void AddToMeshArrays(
        Vector3[] vertices,
        Vector2[] uvs,
        int[] triangles,
        int index,
        Vector3 pos,
        float rot,
        Vector3 baseSize,
        Vector2 uv00,
        Vector2 uv11
    )
    {
        var (x, y, z) = (baseSize.X / 2, baseSize.Y / 2, baseSize.Z / 2);
        // A depth shifts the whole of a square, but only the last corner of any other quad.
        float depth = x == y ? z : 0;
        ReadOnlySpan<Vector3> corners = [new(-x, y, depth), new(-x, -y, depth), new(x, -y, depth), new(x, y, z)];
        Place(corners, pos, GetQuaternionEuler(rot), vertices.AsSpan(4 * index));
        Cover(uvs, triangles, index, uv00, uv11);
    }

    /// <summary>Writes quad number <paramref name="index"/>, lying flat and facing up.</summary>
    public static void AddToMeshArraysXZ(
        Vector3[] vertices,
        Vector2[] uvs,
        int[] triangles,
        int index,
        Vector3 pos,
        float rot,
        Vector3 baseSize,
        Vector2 uv00,
        Vector2 uv11
    )
    {
        var (x, y, z) = (baseSize.X / 2, baseSize.Y / 2, baseSize.Z / 2);
        float height = x == z ? y : 0;
        ReadOnlySpan<Vector3> corners = [new(-x, height, z), new(-x, height, -z), new(x, height, -z), new(x, y, z)];
        Place(corners, pos, GetQuaternionEulerXZ(rot), vertices.AsSpan(4 * index));
        Cover(uvs, triangles, index, uv00, uv11);
    }

    static void Place(ReadOnlySpan<Vector3> corners, Vector3 pos, Quaternion rotation, Span<Vector3> vertices)
    {
        for (int i = 0; i < corners.Length; i++)
            vertices[i] = pos + rotation.Rotate(corners[i]);
    }

    static void Cover(Vector2[] uvs, int[] triangles, int index, Vector2 uv00, Vector2 uv11)
    {
        int first = 4 * index;
        ReadOnlySpan<Vector2> quadUvs = [new(uv00.X, uv11.Y), uv00, new(uv11.X, uv00.Y), uv11];
        ReadOnlySpan<int> quadTriangles = [first, first + 3, first + 1, first + 1, first + 3, first + 2];
        quadUvs.CopyTo(uvs.AsSpan(first));
        quadTriangles.CopyTo(triangles.AsSpan(6 * index));
    }

    static Quaternion[] TurnsAbout(Vector3 axis) =>
        [.. Enumerable.Range(0, FullTurn).Select(degrees => Rotations.About(axis, degrees))];

    static int WholeDegrees(float degrees) => (Maths.RoundToInt(degrees) % FullTurn + FullTurn) % FullTurn;
}
