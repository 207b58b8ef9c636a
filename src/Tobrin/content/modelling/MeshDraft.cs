/*
 * Gathers a mesh as parallel lists: entry i of vertices, normals and colors describes one vertex,
 * and triangles holds indices into them, three to a face.
 */
namespace Tobrin.Content;

/// <summary>A mesh that is still growing.</summary>
class MeshDraft
{
    public readonly List<Vector3> vertices = [];
    public readonly List<Vector3> normals = [];
    public readonly List<Color> colors = [];
    public readonly List<int> triangles = [];

    public Mesh ToMesh(string name) =>
        new()
        {
            name = name,
            vertices = [.. vertices],
            normals = [.. normals],
            colors = [.. colors],
            triangles = [.. triangles],
        };
}
