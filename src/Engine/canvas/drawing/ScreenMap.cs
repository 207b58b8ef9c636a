namespace Engine;

/// <summary>Carries points of an object's xy plane to screen pixels, with perspective if there is any.</summary>
/// <param name="matrix">Its results are homogeneous: x and y are still to be divided by w.</param>
public readonly record struct ScreenMap(Matrix4x4 matrix)
{
    internal static ScreenMap Flat(float scale, Vector2 origin) =>
        new(Matrix4x4.CreateScale(scale) with { M41 = origin.X, M42 = origin.Y });

    /// <summary>The map of world space.</summary>
    internal static ScreenMap Through(Camera camera)
    {
        var half = new Vector3(Screen.size / 2, 1);
        var clipToScreen = Matrix4x4.CreateScale(half) with { M41 = half.X, M42 = half.Y };
        return new ScreenMap(camera.worldToView * camera.projection * clipToScreen);
    }

    /// <summary>The map of a space that is placed in this one.</summary>
    internal ScreenMap Inside(in Matrix4x4 placement) => new(placement * matrix);

    /// <summary>Not a number for a point behind the camera.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        var point = Vector4.Transform(local, matrix);
        return point.W > 0 ? point.AsVector2() / point.W : Vector2.NaN;
    }

    /// <summary>The upright box round a rectangle on the screen; it overlaps nothing if a corner is behind the camera.</summary>
    public Rect BoundsOf(Rect local)
    {
        var (a, b) = (ToScreen(local.min), ToScreen(local.max));
        var (c, d) = (ToScreen(new Vector2(local.xMin, local.yMax)), ToScreen(new Vector2(local.xMax, local.yMin)));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new Rect(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min);
    }

    /// <summary>Whether a screen point lies on a rectangle; never, when a scale of zero has flattened it.</summary>
    public bool Covers(Rect local, Vector2 screen)
    {
        Matrix3x2 fromPoint = new(
            matrix.M11 - screen.X * matrix.M14,
            matrix.M12 - screen.Y * matrix.M14,
            matrix.M21 - screen.X * matrix.M24,
            matrix.M22 - screen.Y * matrix.M24,
            matrix.M41 - screen.X * matrix.M44,
            matrix.M42 - screen.Y * matrix.M44
        );
        return Matrix3x2.Invert(fromPoint, out var toLocal) && local.Contains(toLocal.Translation);
    }
}
