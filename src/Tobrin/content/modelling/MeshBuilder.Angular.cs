namespace Tobrin.Content;

// Shapes with flat faces.
public partial class MeshBuilder
{
    public void Box(Vector3 center, Vector3 size, Color color)
    {
        var (low, high) = (center - size / 2, center + size / 2);
        Block(center with { Y = low.Y }, size, color);
        Polygon(color, low, low with { X = high.X }, high with { Y = low.Y }, low with { Z = high.Z });
    }

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside.</summary>
    /// <param name="taper">The size of the top as a share of the foot's.</param>
    public void Block(Vector3 foot, Vector3 size, Color color, Color? top = null, float taper = 1)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        ReadOnlySpan<Vector3> plan = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        Span<Vector3> lid = stackalloc Vector3[4];
        for (int i = 0; i < 4; i++)
            lid[i] = foot + (plan[i] * taper) with { Y = size.Y };
        for (int i = 0; i < 4; i++)
            Polygon(color, foot + plan[i], foot + plan[(i + 1) % 4], lid[(i + 1) % 4], lid[i]);
        Polygon(top ?? color, lid);
    }

    /// <summary>A box with its edges cut off. Smooth shading makes them look rounded.</summary>
    public void ChamferBox(Vector3 center, Vector3 size, float chamfer, Color color, bool smooth = false)
    {
        var core = size / 2 - new Vector3(chamfer);
        for (int axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            foreach (var n in (ReadOnlySpan<Vector3>)[u, -u])
            {
                Face((n + v + w, n), (n + v - w, n), (n - v - w, n), (n - v + w, n));
                foreach (var m in (ReadOnlySpan<Vector3>)[v, -v])
                {
                    Face((n + m + w, n), (n + m - w, n), (n + m - w, m), (n + m + w, m));
                    if (axis > 0)
                        continue;
                    Face((n + m + w, n), (n + m + w, m), (n + m + w, w));
                    Face((n + m - w, n), (n + m - w, m), (n + m - w, -w));
                }
            }
        }

        static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);

        // Each vertex is a corner of the core, pushed outwards by the chamfer.
        void Face(params ReadOnlySpan<(Vector3 corner, Vector3 outwards)> ring)
        {
            Span<Vector3> points = stackalloc Vector3[ring.Length];
            var facing = Vector3.Zero;
            for (int i = 0; i < ring.Length; i++)
            {
                points[i] = center + ring[i].corner * core + ring[i].outwards * chamfer;
                facing += ring[i].outwards;
            }
            bool isClockwise = Vector3.Dot(Vector3.Cross(points[1] - points[0], points[2] - points[0]), facing) > 0;
            int first = target.vertices.Count;
            for (int i = 0; i < ring.Length; i++)
                Vertex(points[i], smooth ? ring[i].outwards : facing, color);
            for (int i = 2; i < ring.Length; i++)
                Join(first, first + (isClockwise ? i - 1 : i), first + (isClockwise ? i : i - 1));
        }
    }

    /// <summary>
    /// An outline in the xy plane, given depth along z about the origin. It may run either way round and may be concave.
    /// </summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color, Color? ends = null)
    {
        var ring = Outlines.Clockwise(outline);
        float z = depth / 2;
        for (int i = 0; i < ring.Length; i++)
        {
            var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
            Polygon(color, new(a, -z), new(a, z), new(b, z), new(b, -z));
        }
        foreach (var (a, b, c) in Outlines.Triangulate(ring))
        {
            Polygon(ends ?? color, new(a, -z), new(b, -z), new(c, -z));
            Polygon(ends ?? color, new(c, z), new(b, z), new(a, z));
        }
    }

    /// <summary>A level face that looks up; the outline's coordinates are x and z.</summary>
    public void Patch(ReadOnlySpan<Vector2> outline, float height, Color color)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(Outlines.Clockwise(outline)))
            Polygon(color, new(a.X, height, a.Y), new(b.X, height, b.Y), new(c.X, height, c.Y));
    }

    /// <summary>A level rectangle that looks up.</summary>
    public void Tile(Vector3 center, float width, float depth, Color color)
    {
        var (x, z) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        Polygon(color, center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>An upright rectangle that faces a viewer who looks along +z.</summary>
    public void Panel(Vector3 center, float width, float height, Color color)
    {
        var (x, y) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        Polygon(color, center - x - y, center - x + y, center + x + y, center + x - y);
    }

    /// <summary>A band that looks up and follows a path.</summary>
    public void Ribbon(ReadOnlySpan<Vector3> path, float width, Color color, bool closed = false) =>
        Sweep(path, [new(-width / 2, 0), new(width / 2, 0)], color, closed);

    /// <summary>Draws a cross-section along a path. The section runs left to right: x to the path's right, y up.</summary>
    public void Sweep(ReadOnlySpan<Vector3> path, ReadOnlySpan<Vector2> section, Color color, bool closed = false)
    {
        for (int i = 0; i < (closed ? path.Length : path.Length - 1); i++)
        {
            int next = (i + 1) % path.Length;
            var (right, nextRight) = (RightOf(path, i, closed), RightOf(path, next, closed));
            for (int k = 1; k < section.Length; k++)
                Polygon(
                    color,
                    Offset(path[i], right, section[k - 1]),
                    Offset(path[next], nextRight, section[k - 1]),
                    Offset(path[next], nextRight, section[k]),
                    Offset(path[i], right, section[k])
                );
        }

        static Vector3 Offset(Vector3 point, Vector3 right, Vector2 by) => point + right * by.X + Vector3.UnitY * by.Y;
    }

    static Vector3 RightOf(ReadOnlySpan<Vector3> path, int i, bool closed)
    {
        var before = path[closed ? (i + path.Length - 1) % path.Length : Math.Max(i - 1, 0)];
        var after = path[closed ? (i + 1) % path.Length : Math.Min(i + 1, path.Length - 1)];
        return Vector3.Cross(Vector3.UnitY, (after - path[i]).normalized + (path[i] - before).normalized).normalized;
    }
}
