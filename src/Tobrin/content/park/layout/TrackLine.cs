namespace Tobrin.Content;

/// <summary>The centre line of the loop, measured in the riding direction from the start line.</summary>
public static class TrackLine
{
    public const float Width = 1.8f;

    const int StepsPerBend = 16;

    static readonly Vector2[] line = Trace(
        start: new(4.738f, -2.7f),
        // Wider at the far end, where the overview sees more ground.
        (new(5.2f, 7), 3.2f),
        (new(-5.2f, 7), 3.2f),
        (new(-4.5f, -7.7f), 2.5f),
        (new(4.5f, -7.7f), 2.5f)
    );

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

    static Vector2[] Trace(Vector2 start, params ReadOnlySpan<(Vector2 corner, float radius)> bends)
    {
        List<Vector2> points = [start];
        for (int i = 0; i < bends.Length; i++)
        {
            var (corner, radius) = bends[i];
            var back = (points[^1] - corner).normalized;
            var onward = (bends[(i + 1) % bends.Length].corner - corner).normalized;
            float halfAngle = MathF.Acos(Vector2.Dot(back, onward)) / 2;
            var centre = corner + (back + onward).normalized * radius / MathF.Sin(halfAngle);
            var spoke = corner + back * radius / MathF.Tan(halfAngle) - centre;
            for (int step = 0; step <= StepsPerBend; step++)
            {
                var turn = Matrix3x2.CreateRotation((MathF.PI - 2 * halfAngle) * step / StepsPerBend);
                points.Add(centre + Vector2.Transform(spoke, turn));
            }
        }
        return [.. points, start];
    }
}
