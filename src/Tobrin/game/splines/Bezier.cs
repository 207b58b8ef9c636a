namespace Tobrin;

/// <summary>Bezier curves, by repeated blending of their control points.</summary>
static class Bezier
{
    public static Vector3 Cubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Vector3.Lerp(Quadratic(a, b, c, t), Quadratic(b, c, d, t), t);

    static Vector3 Quadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);
}
