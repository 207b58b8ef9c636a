namespace Engine;

enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>The room that an object asks for along one axis.</summary>
/// <param name="preferred">None when it has no wish of its own.</param>
/// <param name="flexible">Its weight when spare room is shared out.</param>
readonly record struct Extent(float min, float? preferred, float flexible = 0);

/// <summary>A component whose content gives its object a natural size.</summary>
interface ILayoutSource
{
    /// <summary>Widths are settled before any height is asked for.</summary>
    Extent? Measure(Axis axis);
}

static class Axes
{
    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    /// <summary>The left or the top inset.</summary>
    public static float Before(this Insets insets, Axis axis) => axis == Axis.Horizontal ? insets.left : insets.top;

    public static float Along(this Insets insets, Axis axis) =>
        axis == Axis.Horizontal ? insets.left + insets.right : insets.top + insets.bottom;
}
