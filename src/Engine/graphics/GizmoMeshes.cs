/*
 * Builds both shapes with one routine that lays a grid on each face of a box and passes its points
 * through a function: halving gives the cube, normalizing the sphere.
 */
namespace Engine;

/// <summary>A cube of side 1 and a sphere of radius 1, both about the origin.</summary>
static class GizmoMeshes
{
    public static readonly Mesh cube = Box("Cube", cells: 1, point => point / 2, (face, _) => face);
    public static readonly Mesh sphere = Box("Sphere", cells: 6, Vector3.Normalize, (_, vertex) => vertex);

    /// <summary>The six faces of the box from -1 to 1, each a grid whose points are moved by <paramref name="place"/>.</summary>
    static Mesh Box(string name, int cells, Func<Vector3, Vector3> place, Func<Vector3, Vector3, Vector3> normalAt)
    {
        Vector3[] faces = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
        List<Vector3> vertices = [];
        List<Vector3> normals = [];
        List<int> triangles = [];
        foreach (var face in faces)
        {
            // Across × along gives face back, which turns the triangles' fronts outwards: for +x,
            // across is (0, 0, 1) and along (0, -1, 0).
            var across = new Vector3(face.Y, face.Z, face.X);
            var along = Vector3.Cross(face, across);
            for (int row = 0; row <= cells; row++)
            for (int column = 0; column <= cells; column++)
            {
                // The same column one row on, not yet added: with 1 cell, here 0 has above 2,
                // giving triangles 0, 1, 3 and 0, 3, 2.
                var (here, above) = (vertices.Count, vertices.Count + cells + 1);
                if (row < cells && column < cells)
                    triangles.AddRange(here, here + 1, above + 1, here, above + 1, above);
                vertices.Add(place(face + across * (2f * column / cells - 1) + along * (2f * row / cells - 1)));
                // Reads the vertex just added, so it must come after it; faces share no vertices,
                // which keeps the cube's edges sharp.
                normals.Add(normalAt(face, vertices[here]));
            }
        }
        return new Mesh
        {
            name = name,
            vertices = [.. vertices],
            normals = [.. normals],
            triangles = [.. triangles],
        };
    }
}
