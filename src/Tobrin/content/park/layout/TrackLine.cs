namespace Tobrin.Content;

/// <summary>The centre line of the loop, measured in the riding direction from the start line.</summary>
public static class TrackLine
{
    public const float Width = 1.8f;

    const int StepsPerBend = 16;

    static readonly Vector2 start = new(4.738f, -2.7f);

    /// <summary>The loop's bends, in the riding direction. Straight lines join each to the next.</summary>
    public static IReadOnlyList<Arc> arcs { get; } =
        Bends(
            // Wider at the far end, where the overview sees more ground.
            (new(5.2f, 7), 3.2f),
            (new(-5.2f, 7), 3.2f),
            (new(-4.5f, -7.7f), 2.5f),
            (new(4.5f, -7.7f), 2.5f)
        );

    static readonly Vector2[] line = Trace();

    public static float length { get; } = line.Zip(line.Skip(1), Vector2.Distance).Sum();

    /// <summary>The line's place and heading after a distance; its right is the outside of the loop.</summary>
    public static Plot At(float distance)
    {
        var heading = PointAt(distance + 0.15f) - PointAt(distance - 0.15f);
        return new Plot(PointAt(distance), MathF.Atan2(heading.X, heading.Y) * Maths.RadiansToDegrees);
    }

    /// <summary>A point so far to the outside of the line, or to its inside when negative.</summary>
    public static Vector2 Beside(float distance, float offset) => At(distance).ToWorld(new Vector2(offset, 0));

    static Vector2 PointAt(float distance)
    {
        float left = Maths.Wrap(distance, length);
        for (int i = 1; i < line.Length; i++)
        {
            float step = Vector2.Distance(line[i - 1], line[i]);
            if (left <= step)
                return Vector2.Lerp(line[i - 1], line[i], left / step);
            left -= step;
        }
        return line[0];
    }

    static Vector2[] Trace()
    {
        List<Vector2> points = [start];
        foreach (var arc in arcs)
            for (int step = 0; step <= StepsPerBend; step++)
                points.Add(
                    arc.centre + Vector2.Transform(arc.spoke, Matrix3x2.CreateRotation(arc.turn * step / StepsPerBend))
                );
        return [.. points, start];
    }

    /// <summary>Rounds off each corner, coming from the one before, or from the start.</summary>
    static Arc[] Bends(params ReadOnlySpan<(Vector2 corner, float radius)> bends)
    {
        var arcs = new Arc[bends.Length];
        var from = start;
        for (int i = 0; i < bends.Length; i++)
        {
            var (corner, radius) = bends[i];
            var back = (from - corner).normalized;
            var onward = (bends[(i + 1) % bends.Length].corner - corner).normalized;
            float halfAngle = MathF.Acos(Vector2.Dot(back, onward)) / 2;
            var centre = corner + (back + onward).normalized * radius / MathF.Sin(halfAngle);
            arcs[i] = new Arc(centre, corner + back * radius / MathF.Tan(halfAngle) - centre, MathF.PI - 2 * halfAngle);
            from = arcs[i].end;
        }
        return arcs;
    }

    /// <summary>A bend to the left, of <paramref name="turn"/> radians about its centre.</summary>
    /// <param name="spoke">From the centre to where the bend begins.</param>
    public readonly record struct Arc(Vector2 centre, Vector2 spoke, float turn)
    {
        public Vector2 begin => centre + spoke;
        public Vector2 end => centre + Vector2.Transform(spoke, Matrix3x2.CreateRotation(turn));
        public float radius => spoke.Length();
    }
}
