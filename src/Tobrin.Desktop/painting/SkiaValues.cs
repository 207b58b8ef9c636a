/*
 * Converts the engine's points, rectangles and colours for Skia, negating y and rounding colour
 * channels to bytes.
 */
using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>The engine's values as Skia's, where y runs down.</summary>
static class SkiaValues
{
    public static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, -point.Y);

    /// <summary>
    /// Negating y swaps the edges: yMin 1 and yMax 3 become top -3 and bottom -1.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.xMin, -rect.yMax, rect.xMax, -rect.yMin);

    public static SKColor ToSkia(this Color color) => new(Byte(color.r), Byte(color.g), Byte(color.b), Byte(color.a));

    public static Color Faded(this Color color, float alpha) => color.WithAlpha(color.a * alpha);

    /// <summary>
    /// Adding a half rounds where the cast alone would truncate: 0.5 gives 127.5, then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
