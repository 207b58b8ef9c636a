/*
 * Breaks boxes, crosses and circles into straight segments for DebugLines. A box goes through
 * DrawLoop, which closes the outline, while a circle is walked by turning one spoke step by step.
 */
namespace QuillonTools;

/// <summary>Outlines made of <see cref="DebugLines"/>.</summary>
public static class DebugDrawUtils
{
    /// <summary>A rectangle about <paramref name="pos"/>, square to <paramref name="normal"/>.</summary>
    public static void DrawBox(Vector3 pos, Vector2 size, Vector3 normal, Vector3 up, Color col)
    {
        // Up only hints at the orientation and needn't be square to normal, but if parallel to it
        // the cross product is zero and gives no direction.
        var right = Vector3.Cross(normal, up).normalized;
        var (x, y) = (right * size.X / 2, Vector3.Cross(right, normal).normalized * size.Y / 2);
        DrawLoop([pos - x - y, pos - x + y, pos + x + y, pos + x - y], col);
    }

    /// <param name="size">The length of each of the six arms.</param>
    public static void DrawCross(Vector3 pos, float size, Color col, float duration = 0)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            DebugLines.Draw(pos - axis * size, pos + axis * size, col, duration);
    }

    public static void DrawCircle(
        Vector3 pos,
        Vector3 normal,
        float radius,
        Color col,
        float sectionLength = 1,
        int minSections = 3,
        float duration = 0
    )
    {
        // Rounding up keeps each arc within sectionLength: with a length of 1, radius 1 gives 6.28
        // and so 7 sections, while radius 0.1 gives 1, raised to the default minimum of 3.
        int sections = Math.Max(minSections, (int)MathF.Ceiling(MathF.Tau * radius / sectionLength));
        var turn = Rotations.About(normal, 360f / sections);
        var spoke = normal.GetPerpendicular().normalized * radius;
        for (int i = 0; i < sections; i++)
        {
            var next = turn.Rotate(spoke);
            DebugLines.Draw(pos + spoke, pos + next, col, duration);
            spoke = next;
        }
    }

    internal static void DrawLoop(ReadOnlySpan<Vector3> corners, Color col)
    {
        // The remainder joins the last corner to the first: of four, corner 3 connects to corner
        // 0.
        for (int i = 0; i < corners.Length; i++)
            DebugLines.Draw(corners[i], corners[(i + 1) % corners.Length], col);
    }
}
