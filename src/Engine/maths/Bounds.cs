/*
 * Keeps a box as its two corners and answers each change with a new box, so growing one means
 * assigning the result back.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 min, Vector3 max)
{
    public Vector3 center => (min + max) / 2;
    public Vector3 size => max - min;

    public static Bounds Around(Vector3 center, Vector3 size = default) => new(center - size / 2, center + size / 2);

    public Bounds Enclosing(Vector3 point) => new(Vector3.Min(min, point), Vector3.Max(max, point));

    public Bounds Enclosing(Bounds other) => new(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    /// <summary>The smallest axis-aligned box around this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute values let the three edges add up whichever way they point. A unit cube turned
        // 45 degrees about z reaches 0.707 + 0.707 = 1.414 along x and y.
        var reach =
            Vector3.Abs(matrix.X.AsVector3()) * size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * size.Z;
        return Around(Vector3.Transform(center, matrix), reach);
    }
}
