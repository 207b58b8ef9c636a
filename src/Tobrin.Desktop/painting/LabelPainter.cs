using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>
/// Draws labels. Plain text goes through Skia's glyph atlas. Text with an outline or a shadow is drawn once into a
/// picture, which costs one quad a frame and fades as a whole.
/// </summary>
sealed class LabelPainter : IDisposable
{
    const int FramesKept = 120;
    const float LongestPictureSide = 2048;

    readonly GlyphPainter glyphs = new();
    readonly RecentCache<Label, LabelPicture> pictures;

    public LabelPainter() => pictures = new(FramesKept, label => new LabelPicture(label, glyphs));

    public void Paint(SKCanvas canvas, Label label, Color color, in Placement placement)
    {
        bool isPlain = label.outline.width <= 0 && label.shadow.color.a <= 0;
        var pixels = label.drawnRect.size * Math.Max(placement.scale.X, placement.scale.Y);
        if (isPlain || Math.Max(pixels.X, pixels.Y) > LongestPictureSide)
            glyphs.Paint(canvas, label, color);
        else
            pictures[label].Paint(canvas, color, placement);
    }

    public void Dispose()
    {
        pictures.Dispose();
        glyphs.Dispose();
    }
}
