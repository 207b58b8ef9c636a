/*
 * Turns a label's placed glyphs into Skia text blobs and draws them in layers. The blobs are
 * cached by label and built again when the layout's version changes, so a change of colour,
 * outline or shadow costs no rebuilding. The paint, the builder and the two glyph lists are shared
 * between calls, so each step sets the paint's state that it relies on.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>Draws the glyphs that the engine has placed: their shadow, their outline and then their faces.</summary>
sealed class GlyphPainter : IDisposable
{
    readonly Dictionary<Font, SKFont> fonts = [];
    readonly RecentCache<Label, Runs> runsByLabel = new(framesKept: 120, static _ => new Runs());
    readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKTextBlobBuilder builder = new();
    readonly List<ushort> ids = [];
    readonly List<SKPoint> points = [];

    public void Paint(SKCanvas canvas, Label label, Color color)
    {
        var runs = runsByLabel[label];
        if (runs.layoutVersion != label.layout.version)
            Refill(runs, label.layout);

        if (label.shadow.color.a > 0)
            PaintSilhouette(canvas, runs, label.shadow.color.Faded(color.a), label.outline.width, label.shadow.offset);
        if (label.outline.width > 0)
            PaintSilhouette(canvas, runs, label.outline.color.Faded(color.a), label.outline.width, Vector2.Zero);

        paint.Style = SKPaintStyle.Fill;
        paint.StrokeWidth = 0;
        foreach (var (blob, tagged) in runs.blobs)
        {
            // A glyph style's own colour replaces the label's, but still fades with the label's
            // alpha.
            paint.Color = (tagged?.Faded(color.a) ?? color).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
        }
    }

    public void Dispose()
    {
        runsByLabel.Dispose();
        foreach (var font in fonts.Values)
            font.Dispose();
        builder.Dispose();
        paint.Dispose();
    }

    void PaintSilhouette(SKCanvas canvas, Runs runs, Color color, float growth, Vector2 offset)
    {
        paint.Style = growth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke is centred on the contour, so half of it falls outside: to grow by 3, it must
        // be 6 wide.
        paint.StrokeWidth = 2 * growth;

        // Grown glyphs overlap, which would show in a colour that isn't solid.
        bool needsLayer = growth > 0 && color.a < 1;
        paint.Color = color.ToSkia();
        if (needsLayer)
        {
            // The layer takes the paint's alpha now and applies it when restored. The glyphs then
            // go in solid, so overlaps don't add up.
            canvas.SaveLayer(paint);
            paint.Color = color.WithAlpha(1).ToSkia();
        }
        foreach (var (blob, _) in runs.blobs)
            canvas.DrawText(blob, offset.X, -offset.Y, paint);
        if (needsLayer)
            canvas.Restore();
    }

    /// <summary>
    /// Collects glyphs until the style changes or the text ends, then makes one blob of them. Both
    /// lists must be empty on entry, and are cleared after each run.
    /// </summary>
    void Refill(Runs runs, TextLayout layout)
    {
        runs.Dispose();
        runs.layoutVersion = layout.version;
        var glyphs = layout.glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            var style = glyphs[i].style;
            if (!glyphs[i].isBlank)
            {
                ids.Add(glyphs[i].id);
                points.Add(glyphs[i].position.ToSkia());
            }
            // This test runs for blank glyphs too, because a blank may be the last of its style.
            // In "ab " followed by another style, the blank adds no id but closes the run of two.
            // A stretch of blanks alone makes no blob.
            if (ids.Count == 0 || (i + 1 < glyphs.Length && glyphs[i + 1].style == style))
                continue;

            builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), FontFor(style), CollectionsMarshal.AsSpan(points));
            if (builder.Build() is { } blob)
                runs.blobs.Add((blob, style.color));
            ids.Clear();
            points.Clear();
        }
    }

    /// <summary>
    /// One SKFont serves all sizes of a font, so the result is good until the next call changes its
    /// size. A built run keeps its own copy of the settings.
    /// </summary>
    SKFont FontFor(GlyphStyle style)
    {
        if (!fonts.TryGetValue(style.font, out var font))
        {
            using var file = SKData.CreateCopy(style.font.file);
            using var typeface = SKTypeface.FromData(file);
            fonts[style.font] = font = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.None };
        }
        font.Size = style.size;
        return font;
    }

    /// <summary>A label's glyphs, one blob for each stretch of one style.</summary>
    sealed class Runs : IDisposable
    {
        public readonly List<(SKTextBlob blob, Color? color)> blobs = [];
        public int layoutVersion;

        public void Dispose()
        {
            foreach (var (blob, _) in blobs)
                blob.Dispose();
            blobs.Clear();
        }
    }
}
