/*
 * Makes and examines closed outlines in the plane, stored without repeating the first point at the
 * end. The shape makers place points by Heading or by blending between corners. Clockwise gives an
 * outline the winding that Triangulate needs, and both judge direction by the sign of RightTurn,
 * which is positive for a clockwise turn with y up.
 */
namespace Tobrin.Content;

/// <summary>Closed flat shapes, for <see cref="MeshBuilder.Extrude"/> and <see cref="MeshBuilder.Patch"/>.</summary>
public static class Outlines
{
    public static Vector2[] RoundedRectangle(float width, float height, float radius, int cornerSteps = 3)
    {
        // The centre of the top right corner's arc; the other three are its mirror images. A 4 by
        // 2 rectangle with radius 0.5 gives (1.5, 0.5), and its first arc runs from (1.5, 1) to
        // (2, 0.5).
        var core = new Vector2(width / 2 - radius, height / 2 - radius);
        ReadOnlySpan<Vector2> corners = [new(1, 1), new(1, -1), new(-1, -1), new(-1, 1)];
        List<Vector2> outline = [];
        for (int corner = 0; corner < 4; corner++)
        for (int step = 0; step <= cornerSteps; step++)
        {
            var point = core * corners[corner] + Heading(90 * (corner + step / (float)cornerSteps)) * radius;
            // Points coincide when the radius is 0 or when neighbouring arcs meet, so a point is
            // dropped if it lies within 0.0001 of the previous or the first one.
            if (outline.Count == 0 || (IsApart(point, outline[^1]) && IsApart(point, outline[0])))
                outline.Add(point);
        }
        return [.. outline];

        static bool IsApart(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) > 1e-8f;
    }

    public static Vector2[] Star(float radius, int points = 5, float waist = 0.48f)
    {
        // Tips and notches alternate, starting with a tip straight up; five points give ten
        // corners 36 degrees apart.
        var outline = new Vector2[2 * points];
        for (int i = 0; i < outline.Length; i++)
            outline[i] = Heading(180f * i / points) * radius * (i % 2 == 0 ? 1 : waist);
        return outline;
    }

    /// <summary>An outline with each corner replaced by a curve that starts up to <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(float reach, params ReadOnlySpan<Vector2> corners)
    {
        List<Vector2> outline = [];
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var from = Towards(corner, corners[(i + corners.Length - 1) % corners.Length]);
            var to = Towards(corner, corners[(i + 1) % corners.Length]);
            // A quadratic curve pulled towards the corner, sampled at five values of t. Quarters
            // are exact in floating point, so t reaches 1.
            for (float t = 0; t <= 1; t += 0.25f)
                outline.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        }
        return [.. outline];

        // The cap of 0.45 keeps the curves at both ends of a side from meeting: at least a tenth
        // of it stays straight.
        Vector2 Towards(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, MathF.Min(0.45f, reach / Vector2.Distance(from, to)));
    }

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool isInside = false;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            // Counts the sides crossed on the way to the right; an odd count means inside.
            // Comparing with > on both ends counts a shared corner once and skips level sides,
            // which would divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
        }
        return isInside;
    }

    /// <summary>An outline of (x, z) pairs as a level path.</summary>
    public static Vector3[] AtHeight(this Vector2[] outline, float height) =>
        Array.ConvertAll(outline, point => point.AtHeight(height));

    public static Vector3 AtHeight(this Vector2 ground, float height) => new(ground.X, height, ground.Y);

    /// <summary>The unit vector so many degrees clockwise from straight up.</summary>
    public static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(sin, cos);
    }

    internal static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        var ring = outline.ToArray();
        // Sums to twice the signed area, so a negative total means anticlockwise.
        float area = 0;
        for (int i = 2; i < ring.Length; i++)
            area += RightTurn(ring[0], ring[i - 1], ring[i]);
        if (area < 0)
            Array.Reverse(ring);
        return ring;
    }

    /// <summary>Cuts a clockwise outline into triangles by clipping off one corner after another.</summary>
    internal static List<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] outline)
    {
        List<Vector2> ring = [.. outline];
        List<(Vector2, Vector2, Vector2)> found = [];
        // Each clip resets misses, so the loop ends when two corners remain or a whole round finds
        // nothing to clip.
        for (int i = 0, misses = 0; ring.Count >= 3 && misses < ring.Count; i = (i + 1) % ring.Count)
        {
            var (a, b, c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);
            if (RightTurn(a, b, c) < 0 || HoldsAny(a, b, c, ring))
            {
                misses++;
                continue;
            }
            found.Add((a, b, c));
            ring.RemoveAt(i);
            misses = 0;
        }
        return found;
    }

    static bool HoldsAny(Vector2 a, Vector2 b, Vector2 c, List<Vector2> points)
    {
        // Points on the side from c to a count as held, because the cut runs along it. Corner b
        // excludes itself, as its turns come out as zero.
        foreach (var point in points)
            if (point != a && point != c && RightTurn(a, b, point) > 0 && RightTurn(b, c, point) > 0)
                if (RightTurn(c, a, point) >= 0)
                    return true;
        return false;
    }

    static float RightTurn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
