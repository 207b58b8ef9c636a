/*
 * Draws an image in two steps: a partly filled one first has its area cut or the canvas clipped,
 * and then either its sprite or a rounded rectangle is painted there. Sprites go through cached
 * pictures and colour filters, while plain shapes go to the ShapePainter. The canvas is saved just
 * for a partial fill, whose clip must not reach the next graphic.
 */
using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>Draws images: the part that is filled, of a sprite or of a rounded rectangle.</summary>
sealed class ImagePainter : IDisposable
{
    public readonly ShapePainter shapes = new();

    readonly SpriteImages sprites = new();
    readonly SKPaint paint = new();
    readonly RecentCache<(SKColor color, SKBlendMode mode), SKColorFilter> filters = new(
        framesKept: 60,
        static key => SKColorFilter.CreateBlendMode(key.color, key.mode)
    );

    public void Paint(SKCanvas canvas, Image image, Color color, in Placement placement)
    {
        var area = image.pictureRect.ToSkia();
        bool isPartial = image is { mode: ImageMode.Filled, fillAmount: < 1 };
        if (isPartial)
        {
            canvas.Save();
            area = CutToFill(canvas, image, area);
        }

        if (image.sprite.IsAlive())
            PaintSprite(canvas, image, image.sprite, area, color, placement.scale);
        else
            shapes.Paint(canvas, image, area, color);

        if (isPartial)
            canvas.Restore();
    }

    public void Dispose()
    {
        shapes.Dispose();
        sprites.Dispose();
        filters.Dispose();
        paint.Dispose();
    }

    /// <summary>Clips the canvas as far as needed, and returns where to draw.</summary>
    SKRect CutToFill(SKCanvas canvas, Image image, SKRect whole)
    {
        if (image.fillMethod == FillMethod.Radial)
        {
            ClipToSector(canvas, whole, image.fillAmount);
            return whole;
        }

        // A horizontal fill grows from the left and a vertical one from the bottom, where y is
        // largest.
        bool isAcross = image.fillMethod == FillMethod.Horizontal;
        var filled = isAcross
            ? whole with
            {
                Right = whole.Left + whole.Width * image.fillAmount,
            }
            : whole with
            {
                Top = whole.Bottom - whole.Height * image.fillAmount,
            };
        // A sprite keeps its full area and is clipped, since drawing it into the smaller one would
        // squeeze it.
        if (image.sprite.IsAlive())
        {
            canvas.ClipRect(filled);
            return whole;
        }

        // A bar keeps its round head, which slides in from outside while the bar is shorter than its corners.
        float corners = 2 * ShapePainter.RadiusIn(whole, image.cornerRadius);
        if ((isAcross ? filled.Width : filled.Height) >= corners)
            return filled;
        // Take a bar 200 wide and 40 high with a radius of 20, filled to 0.1. The filled part is
        // 20 wide but the two corners need 40, so the shape is drawn from -20 to 20 and the clip
        // hides what lies left of the bar.
        shapes.Clip(canvas, whole, image.cornerRadius);
        return isAcross ? filled with { Left = filled.Right - corners } : filled with { Bottom = filled.Top + corners };
    }

    /// <summary>
    /// The sector starts at the top and runs clockwise, so a share of 0.25 leaves the upper right
    /// quarter. The oval is inflated by the whole width and height to reach past the area's
    /// corners.
    /// </summary>
    static void ClipToSector(SKCanvas canvas, SKRect area, float share)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * share, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    void PaintSprite(SKCanvas canvas, Image image, Sprite sprite, SKRect area, Color color, Vector2 scale)
    {
        bool isSliced = image.mode == ImageMode.Sliced && sprite.border != default;
        // A sliced sprite is measured by its own size, not by the area, because its rim keeps that
        // size however far the middle stretches.
        var picture = sprites.ImageOf(sprite, scale * (isSliced ? sprite.size : new Vector2(area.Width, area.Height)));
        if (image.shadow.color.a > 0)
        {
            var behind = area;
            behind.Offset(image.shadow.offset.ToSkia());
            // SrcIn keeps the sprite's alpha and replaces its colours, which makes a silhouette.
            Draw(behind, image.shadow.color.Faded(color.a), SKBlendMode.SrcIn);
        }
        Draw(area, color, SKBlendMode.Modulate);

        void Draw(SKRect target, Color tint, SKBlendMode mode)
        {
            // The filter is keyed by the opaque colour and the alpha goes into the paint, so a
            // fade needs no new filter for each step. Multiplying by white changes nothing, so
            // that case goes without one.
            var opaque = tint.WithAlpha(1).ToSkia();
            paint.Color = Color.white.Faded(tint.a).ToSkia();
            paint.ColorFilter =
                opaque == SKColors.White && mode == SKBlendMode.Modulate ? null : filters[(opaque, mode)];
            if (isSliced)
                DrawSliced(canvas, sprite, picture, target);
            else
                canvas.DrawImage(picture, target, SkiaValues.smooth, paint);
        }
    }

    void DrawSliced(SKCanvas canvas, Sprite sprite, SKImage picture, SKRect area)
    {
        // Picture pixels per sprite unit. With a 64 pixel picture of a 32 unit sprite it is 2, so
        // a rim of 8 units is 16 pixels. The canvas is then scaled by a half and the target
        // doubled, which brings the rim back to 8 units.
        var density = new Vector2(picture.Width, picture.Height) / sprite.size;
        var rim = sprite.border;
        var middle = SKRectI.Round(
            new SKRect(
                rim.left * density.X,
                rim.top * density.Y,
                picture.Width - rim.right * density.X,
                picture.Height - rim.bottom * density.Y
            )
        );

        // The rim is drawn one unit to the image's pixel, so the unit is made that small.
        canvas.Save();
        canvas.Scale(1 / density.X, 1 / density.Y);
        var target = SKMatrix.CreateScale(density.X, density.Y).MapRect(area);
        canvas.DrawImageNinePatch(picture, middle, target, SKFilterMode.Linear, paint);
        canvas.Restore();
    }
}
