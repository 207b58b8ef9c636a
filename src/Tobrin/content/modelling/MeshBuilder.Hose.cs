/*
 * Builds a bent tube by placing a ring of vertices at each path point and joining it to the ring
 * before. Rings share their vertices and outward normals, which makes the shading smooth.
 */
namespace Tobrin.Content;

public partial class MeshBuilder
{
    /// <summary>A smooth, open-ended tube that bends through points and has a radius at each. It must never run along z.</summary>
    public void Hose(ReadOnlySpan<(Vector3 point, float radius)> path, Color color, int sides = 6)
    {
        int first = target.vertices.Count;
        for (int i = 0; i < path.Length; i++)
        {
            // The direction runs from the previous point to the next, clamped at the ends; those
            // two must differ.
            var along = path[Math.Min(i + 1, path.Length - 1)].point - path[Math.Max(i - 1, 0)].point;
            var facing = Rotations.Look(along, Vector3.UnitZ);
            for (int side = 0; side < sides; side++)
            {
                var outwards = facing.Rotate(new Vector3(Outlines.Heading(side * 360f / sides), 0));
                Vertex(path[i].point + outwards * path[i].radius, outwards, color);
                if (i == 0)
                    continue;
                // The modulo closes the ring: with 6 sides and first = 0, vertex 11 joins 6, not
                // 12.
                var (here, next) = (first + i * sides + side, first + i * sides + (side + 1) % sides);
                Join(here - sides, here, next);
                Join(here - sides, next, next - sides);
            }
        }
    }
}
