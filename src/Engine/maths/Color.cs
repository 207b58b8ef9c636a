/*
 * Mixes, tints and unpacks colours channel by channel, on the sRGB values as they stand. Lighter
 * and Darker are blends through Lerp, where Maths.Lerp clamps the factor; the product and the
 * constructor clamp nothing.
 */
namespace Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public record struct Color(float r, float g, float b, float a = 1)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 1, 0);
    public static readonly Color magenta = new(1, 0, 1);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            Maths.Lerp(from.r, to.r, t),
            Maths.Lerp(from.g, to.g, t),
            Maths.Lerp(from.b, to.b, t),
            Maths.Lerp(from.a, to.a, t)
        );

    /// <summary>
    /// Alpha is multiplied too, so white leaves a colour unchanged and a tint of alpha 0.5 halves
    /// its opacity.
    /// </summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public readonly Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>
    /// White first takes this colour's alpha, so the opacity stays: a channel of 0.2 lightened by
    /// 0.5 becomes 0.6.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, white.WithAlpha(a), amount);

    public readonly Color Darker(float amount) => Lerp(this, black.WithAlpha(a), amount);
}
