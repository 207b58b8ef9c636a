namespace Tobrin.Content;

// Shapes turned about an axis.
public partial class MeshBuilder
{
    /// <summary>Smooth shading keeps a crease where a profile bends by more than 50 degrees.</summary>
    const float CreaseCosine = 0.64f;

    /// <summary>Turns a profile of (radius, height), given from the bottom up, about the y axis.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 10, bool smooth = true)
    {
        for (int k = 1; k < profile.Length; k++)
        {
            var (low, high) = (profile[k - 1], profile[k]);
            var facing = Outwards(low, high);
            if (facing == Vector2.Zero)
                continue;
            var lowFacing = smooth && k > 1 ? Soften(facing, Outwards(profile[k - 2], low)) : facing;
            var highFacing = smooth && k + 1 < profile.Length ? Soften(facing, Outwards(high, profile[k + 1])) : facing;

            for (int side = 0; side < sides; side++)
            {
                // Smooth sides share the edge between them.
                if (side == 0 || !smooth)
                    Edge(side, smooth ? side : side + 0.5f);
                Edge(side + 1, smooth ? side + 1 : side + 0.5f);
                int first = target.vertices.Count - 4;
                if (high.X > 0)
                    Join(first, first + 1, first + 3);
                if (low.X > 0)
                    Join(first, first + 3, first + 2);
            }

            void Edge(float side, float facingSide)
            {
                Vertex(Spin(low, side), Spin(lowFacing, facingSide), color);
                Vertex(Spin(high, side), Spin(highFacing, facingSide), color);
            }
        }

        static Vector2 Outwards(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).normalized;

        static Vector2 Soften(Vector2 own, Vector2 other) => Vector2.Dot(own, other) > CreaseCosine ? own + other : own;

        Vector3 Spin(Vector2 point, float side)
        {
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            return new Vector3(point.X * cos, point.Y, point.X * sin);
        }
    }

    /// <summary>An upright cylinder that stands on <paramref name="foot"/> and has no underside.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 8, bool smooth = true)
    {
        using (At(foot))
            Lathe([new(radius, 0), new(radius, height), new(0, height)], color, sides, smooth);
    }

    /// <summary>An upright cone that stands on <paramref name="foot"/> and has no underside.</summary>
    public void Cone(Vector3 foot, float radius, float height, Color color, int sides = 8, bool smooth = false)
    {
        using (At(foot))
            Lathe([new(radius, 0), new(0, height)], color, sides, smooth);
    }

    /// <summary>A level disc that looks up; a ring when it has a hole.</summary>
    public void Disc(Vector3 center, float radius, Color color, int sides = 16, float hole = 0)
    {
        using (At(center))
            Lathe([new(radius, 0), new(hole, 0)], color, sides);
    }

    /// <summary>A cylinder between two points, or a cone when the far end has a radius of its own.</summary>
    public void Tube(
        Vector3 from,
        Vector3 to,
        float radius,
        Color color,
        int sides = 8,
        float? endRadius = null,
        bool capped = true,
        bool smooth = true
    )
    {
        float length = Vector3.Distance(from, to);
        ReadOnlySpan<Vector2> profile = [new(0, 0), new(radius, 0), new(endRadius ?? radius, length), new(0, length)];
        using (Along(from, to))
            Lathe(capped ? profile : profile[1..3], color, sides, smooth);
    }

    /// <summary>A thin square bar with open ends: the cheapest post, strut or wire.</summary>
    public void Bar(Vector3 from, Vector3 to, float radius, Color color) =>
        Tube(from, to, radius, color, sides: 4, capped: false);

    /// <summary>A tube whose round ends are centred on the two points.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        const float Diagonal = 0.7071f;
        var (length, far) = (Vector3.Distance(from, to), endRadius ?? radius);
        using (Along(from, to))
            Lathe(
                [
                    new(0, -radius),
                    new(radius * Diagonal, -radius * Diagonal),
                    new(radius, 0),
                    new(far, length),
                    new(far * Diagonal, length + far * Diagonal),
                    new(0, length + far),
                ],
                color,
                sides
            );
    }

    public void Sphere(Vector3 center, float radius, Color color, int sides = 10, bool smooth = true) =>
        Ellipsoid(center, new Vector3(radius), color, sides, smooth);

    public void Ellipsoid(Vector3 center, Vector3 radii, Color color, int sides = 10, bool smooth = true) =>
        Globe(center, radii, color, sides, smooth, fromLatitude: -90, bands: Math.Max(3, (sides + 1) / 2));

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public void Dome(Vector3 center, Vector3 radii, Color color, int sides = 10, bool smooth = true) =>
        Globe(center, radii, color, sides, smooth, fromLatitude: 0, bands: Math.Max(2, (sides + 2) / 4));

    /// <summary>A level ring of round section.</summary>
    public void Torus(Vector3 center, float radius, float thickness, Color color, int sides = 12)
    {
        Span<Vector2> profile = stackalloc Vector2[9];
        for (int i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            profile[i] = new Vector2(radius + sin * thickness, -cos * thickness);
        }
        using (At(center))
            Lathe(profile, color, sides);
    }

    void Globe(Vector3 center, Vector3 radii, Color color, int sides, bool smooth, float fromLatitude, int bands)
    {
        Span<Vector2> profile = stackalloc Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(Maths.Lerp(fromLatitude, 90, i / (float)bands) * Maths.DegreesToRadians);
            profile[i] = new Vector2(MathF.Max(0, cos), sin);
        }
        using (At(center, Quaternion.Identity, radii))
            Lathe(profile, color, sides, smooth);
    }

    /// <summary>The space whose y axis runs from one point towards the other.</summary>
    Scope Along(Vector3 from, Vector3 to) => At(from, Rotations.Look(to - from) * Rotations.Euler(90, 0, 0));
}
