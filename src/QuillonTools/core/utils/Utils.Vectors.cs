/*
 * Clamps, checks, rotates and projects vectors, and makes copies with one component replaced.
 * Vectors and colors are passed by value, so a caller must use the result; its own variable stays
 * as it was.
 */
namespace QuillonTools;

public static partial class Utils
{
    public static Vector2 Clamp(Vector2 v, Vector2 min, Vector2 max) => Vector2.Clamp(v, min, max);

    public static Vector3 Clamp(Vector3 v, Vector3 min, Vector3 max) => Vector3.Clamp(v, min, max);

    /// <summary>
    /// Each axis is judged alone: with an eps of 0.001, (0.0005, -0.2, 3) becomes (0, -0.2, 3).
    /// </summary>
    public static Vector3 RemoveSmallComponents(this Vector3 v, float eps) =>
        new(v.X.ZeroIfSmaller(eps), v.Y.ZeroIfSmaller(eps), v.Z.ZeroIfSmaller(eps));

    public static bool IsSane(this Vector2 v) => v.X.IsSane() && v.Y.IsSane();

    public static bool IsSane(this Vector3 v) => v.isFinite;

    /// <summary>
    /// Checks for finite parts only, not for unit length.
    /// </summary>
    public static bool IsSane(this Quaternion q) => q.X.IsSane() && q.Y.IsSane() && q.Z.IsSane() && q.W.IsSane();

    public static Vector3 Rotate(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>
    /// The same turn as Rotate by 90 degrees, but without sine and cosine and so free of rounding:
    /// (1, 0) gives (0, 1).
    /// </summary>
    public static Vector2 Rotate90(this Vector2 v) => new(-v.Y, v.X);

    /// <summary>Some vector at a right angle to the direction; not of unit length.</summary>
    public static Vector3 GetPerpendicular(this Vector3 dir)
    {
        var acrossUp = Vector3.Cross(dir, Vector3.UnitY);
        var acrossForward = Vector3.Cross(dir, Vector3.UnitZ);
        // A cross product shrinks to zero as the direction nears the axis, so the longer one is
        // kept. For (0, 2, 0) the first is zero and the second is (2, 0, 0). A zero direction
        // gives zero.
        return acrossUp.LengthSquared() > acrossForward.LengthSquared() ? acrossUp : acrossForward;
    }

    /// <summary>
    /// Z lands in the Y of the result, and ToXZ puts it back with a height of 0: (3, 5, 7) gives
    /// (3, 7), then (3, 0, 7).
    /// </summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 YZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 ToXZ(this Vector2 v) => new(v.X, 0, v.Y);

    public static Vector2 XTo(this Vector2 v, float x) => v with { X = x };

    public static Vector2 YTo(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 ZTo(this Vector2 v, float z) => new(v, z);

    public static Vector3 XTo(this Vector3 v, float x) => v with { X = x };

    public static Vector3 YTo(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 ZTo(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 XTo0(this Vector3 v) => v.XTo(0);

    public static Vector3 YTo0(this Vector3 v) => v.YTo(0);

    public static Vector3 ZTo0(this Vector3 v) => v.ZTo(0);

    public static Color AlphaTo(this Color col, float a) => col.WithAlpha(a);
}
