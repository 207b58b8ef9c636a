using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>Where a graphic's local space lies on the surface. Here y runs down in both, as Skia has it.</summary>
/// <param name="scale">Pixels per local unit, along each of the local axes.</param>
readonly record struct Placement(SKMatrix matrix, Vector2 scale)
{
    /// <summary>A depth that varies by less than this share across a graphic is drawn flat, which is far cheaper.</summary>
    const float UnnoticedDepth = 0.03f;

    /// <summary>Neither turned, mirrored nor foreshortened.</summary>
    public bool isUpright =>
        matrix is { ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 }
        && Math.Abs(matrix.SkewX) + Math.Abs(matrix.SkewY) < 0.001f * scale.X;

    public static Placement Of(in ScreenMap map, Rect area, int screenHeight)
    {
        var m = map.matrix;
        float depth = Vector4.Transform(area.center, m).W;
        var centre = map.ToScreen(area.center);
        var right = (m.X.AsVector2() - centre * m.M14) / depth;
        var up = (m.Y.AsVector2() - centre * m.M24) / depth;
        var origin = centre - right * area.center.X - up * area.center.Y;

        bool isFlat = Math.Abs(m.M14 * area.width) + Math.Abs(m.M24 * area.height) < UnnoticedDepth * depth;
        var (x, y, w) = isFlat
            ? (new Vector3(right.X, up.X, origin.X), new Vector3(right.Y, up.Y, origin.Y), Vector3.UnitZ)
            : (new Vector3(m.M11, m.M21, m.M41), new Vector3(m.M12, m.M22, m.M42), new Vector3(m.M14, m.M24, m.M44));
        y = screenHeight * w - y;
        return new Placement(
            new SKMatrix(x.X, -x.Y, x.Z, y.X, -y.Y, y.Z, w.X, -w.Y, w.Z),
            new Vector2(right.Length(), up.Length())
        );
    }

    /// <summary>The next step up on a ladder of sizes, so that a picture made for one serves many frames of a zoom.</summary>
    public static float Bucket(float size) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(size) * 2 - 0.01f) / 2);
}
