/*
 * Keeps one image of a label with its outline and shadow, and draws it again when the look changes
 * or the scale no longer suits. Paint compares the scale with that of the last call to tell
 * resting from zooming, picks the image's scale by that, and then places the image. It expects the
 * canvas to carry the placement's matrix already.
 */
using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>A label as pixels: made to measure while its scale rests, and stretched while it zooms.</summary>
sealed class LabelPicture(Label label, GlyphPainter glyphs) : IDisposable
{
    const float SmallestScale = 0.25f;

    readonly SKPaint paint = new();
    SKImage? image;
    Look look;
    float imageScale;
    float? lastScale;

    /// <summary>Where the image lies, in its own pixels from the label's origin.</summary>
    SKRectI frame;

    public void Paint(SKCanvas canvas, Color color, in Placement placement)
    {
        float scale = Math.Max(SmallestScale, Math.Max(placement.scale.X, placement.scale.Y));
        bool isResting = lastScale is not { } last || Math.Abs(scale / last - 1) < 0.0001f;
        lastScale = scale;

        // Alpha is left out of the look and applied when the image is drawn, so fading redraws
        // nothing.
        var wanted = new Look(label.layout.version, color.WithAlpha(1), label.outline, label.shadow);
        bool isSharp = isResting ? IsImageScale(scale) : imageScale / scale is > 0.85f and < 2;
        // While zooming, a scale of 1.1 gets an image made for about 1.41, which then serves
        // scales from about 0.71 to 1.66.
        if (image is null || look != wanted || !isSharp)
            image = Redraw(wanted, isResting ? scale : Placement.Bucket(scale));

        var matrix = placement.matrix;
        // At matching scale the image goes on whole pixels, one to one, so that filtering doesn't
        // blur it.
        if (placement.isUpright && IsImageScale(placement.scale.X) && IsImageScale(placement.scale.Y))
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        else
            canvas.Scale(1 / imageScale);
        paint.Color = Color.white.Faded(color.a).ToSkia();
        canvas.DrawImage(image, frame.Left, frame.Top, SkiaValues.smooth, paint);
    }

    public void Dispose()
    {
        image?.Dispose();
        paint.Dispose();
    }

    bool IsImageScale(float scale) => Math.Abs(imageScale / scale - 1) < 0.002f;

    SKImage Redraw(Look wanted, float scale)
    {
        image?.Dispose();
        (look, imageScale) = (wanted, scale);
        var zoom = SKMatrix.CreateScale(scale, scale);
        frame = SKRectI.Ceiling(zoom.MapRect(label.drawnRect.ToSkia()), outwards: true);
        // A spare pixel on each side leaves room for soft edges: 150 by 30 becomes 152 by 32.
        frame.Inflate(1, 1);

        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888));
        surface.Canvas.SetMatrix(zoom with { TransX = -frame.Left, TransY = -frame.Top });
        glyphs.Paint(surface.Canvas, label, wanted.color);
        return surface.Snapshot();
    }

    readonly record struct Look(int layoutVersion, Color color, Stroke outline, Shadow shadow);
}
