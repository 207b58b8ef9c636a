namespace Engine;

public readonly record struct DebugLine(Vector3 from, Vector3 to, Color color);

/// <summary>Thin lines over the main camera's view, for developers.</summary>
public static class DebugLines
{
    static readonly List<(DebugLine line, double until)> shown = [];

    /// <param name="duration">Scaled seconds; 0 shows the line for one frame.</param>
    public static void Draw(Vector3 from, Vector3 to, Color color, float duration = 0) =>
        shown.Add((new DebugLine(from, to, color), Clock.exactTime + duration));

    internal static void TakeFrame(List<DebugLine> lines)
    {
        lines.Clear();
        foreach (var (line, _) in shown)
            lines.Add(line);
        shown.RemoveAll(static each => each.until <= Clock.exactTime);
    }
}
