/*
 * Paints a rounded rectangle from back to front: shadow, body, border. The paints and the round
 * rectangle are reused between calls, and gradient shaders are cached by their colours and
 * vertical extent. Clip is also used by other painters to cut to the same rounded shape.
 */
using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>Draws rounded rectangles with their shadow, gradient and border.</summary>
sealed class ShapePainter : IDisposable
{
    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint line = new() { IsAntialias = true, IsStroke = true };
    readonly SKRoundRect outline = new();
    readonly RecentCache<Gradient, SKShader> gradients = new(framesKept: 60, static gradient => gradient.ToShader());

    /// <summary>
    /// A radius can't exceed half the shorter side: in an area of 100 by 30, a wanted 20 becomes
    /// 15.
    /// </summary>
    public static float RadiusIn(SKRect area, float wanted) =>
        Math.Max(0, Math.Min(wanted, Math.Min(area.Width, area.Height) / 2));

    public void Paint(SKCanvas canvas, Image image, SKRect area, Color color)
    {
        float radius = RadiusIn(area, image.cornerRadius);
        if (image.shadow.color.a > 0)
            PaintShadow(canvas, image.shadow, area, radius, color.a);

        // The body ends under the middle of a solid border, so that its colour can't fringe the edge.
        float halfBorder = image.border.width / 2;
        // With a border 4 wide, the body stops 2 inside the edge if the border is solid. Under a
        // translucent border it runs to the edge.
        float inset = image.border.color.a >= 1 ? halfBorder : 0;
        fill.Color = color.ToSkia();
        // The shader is made from the opaque colour, and the paint's alpha fades it, so fading
        // reuses the same one.
        if (image.gradient != 0)
            fill.Shader = gradients[Gradient.Of(color.WithAlpha(1), image.gradient, area)];
        Draw(canvas, area, radius, inset, fill);
        // The same paint draws shadows and plain bodies, which would otherwise take on this
        // gradient.
        if (image.gradient != 0)
            fill.Shader = null;

        if (halfBorder > 0)
        {
            line.Color = image.border.color.Faded(color.a).ToSkia();
            line.StrokeWidth = image.border.width;
            // Moved in by half its width, the stroke stays inside the area.
            Draw(canvas, area, radius, halfBorder, line);
        }
    }

    public void Clip(SKCanvas canvas, SKRect area, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        radius = RadiusIn(area, radius);
        outline.SetRect(area, radius, radius);
        canvas.ClipRoundRect(outline, operation, antialias: true);
    }

    public void Dispose()
    {
        gradients.Dispose();
        outline.Dispose();
        line.Dispose();
        fill.Dispose();
    }

    static void Draw(SKCanvas canvas, SKRect area, float radius, float inset, SKPaint paint)
    {
        // The radius shrinks with the inset so that the corners keep the same centre: 10 with an
        // inset of 2 gives 8.
        radius = Math.Max(0, radius - inset);
        canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), radius, radius, paint);
    }

    void PaintShadow(SKCanvas canvas, Shadow shadow, SKRect body, float radius, float alpha)
    {
        var area = body;
        area.Offset(shadow.offset.ToSkia());
        // Of a lip only the bottom strip shows, and every pixel counts under a software renderer.
        if (shadow.offset is { X: 0, Y: < 0 })
            area.Top = Math.Max(area.Top, body.Bottom - 2 * radius);

        canvas.Save();
        // Through a translucent body the shadow would show, so the body's shape is cut out first.
        if (alpha < 1)
            Clip(canvas, body, radius, SKClipOperation.Difference);
        fill.Color = shadow.color.Faded(alpha).ToSkia();
        Draw(canvas, area, radius, 0, fill);
        canvas.Restore();
    }

    readonly record struct Gradient(SKColor upper, SKColor lower, float top, float bottom)
    {
        /// <summary>
        /// A positive amount lightens the upper colour and a negative one darkens it, while the
        /// lower end keeps the image's colour.
        /// </summary>
        public static Gradient Of(Color color, float amount, SKRect area) =>
            new(
                (amount > 0 ? color.Lighter(amount) : color.Darker(-amount)).ToSkia(),
                color.ToSkia(),
                area.Top,
                area.Bottom
            );

        public SKShader ToShader() =>
            SKShader.CreateLinearGradient(
                new SKPoint(0, top),
                new SKPoint(0, bottom),
                [upper, lower],
                SKShaderTileMode.Clamp
            );
    }
}
