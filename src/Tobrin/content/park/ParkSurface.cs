namespace Tobrin.Content;

public readonly record struct SurfacePoint(float height, Vector3 normal);

/// <summary>What riders' wheels rest on: level ground at height 0, the obstacles and the ramps.</summary>
public static class ParkSurface
{
    /// <summary>In the order of the ramps' indices.</summary>
    public static readonly RampShape[] ramps = [new QuarterPipeShape(), new HalfPipeShape(), new BowlShape()];

    static readonly Shape[] shapes = [Hump.funbox, Hump.rail, .. ramps];

    public static SurfacePoint Sample(float x, float z)
    {
        foreach (var shape in shapes)
        {
            var (height, slope) = shape.At(shape.plot.ToLocal(new Vector2(x, z)));
            if (height <= 0)
                continue;
            var rise = shape.plot.DirectionToWorld(slope);
            return new SurfacePoint(height, Vector3.Normalize(new Vector3(-rise.X, 1, -rise.Y)));
        }
        return new SurfacePoint(0, Vector3.UnitY);
    }

    /// <summary>The point of the surface above (x, z).</summary>
    public static Vector3 Above(Vector2 ground) => new(ground.X, Sample(ground.X, ground.Y).height, ground.Y);
}
