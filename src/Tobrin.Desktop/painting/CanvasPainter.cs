/*
 * Walks a draw list in order and hands each image or label to its painter, under the matrix and
 * clip that its command asks for. At most one saved canvas state holds the current clip, and it is
 * replaced when the clip index changes.
 */
using SkiaSharp;

namespace Tobrin.Desktop;

/// <summary>Draws canvas draw lists with Skia. Keep one for the life of the window: it remembers what it has made.</summary>
public sealed class CanvasPainter : IDisposable
{
    readonly ImagePainter images = new();
    readonly LabelPainter labels = new();

    /// <summary>Leaves the canvas's matrix and clip as it found them.</summary>
    public void Paint(SKCanvas canvas, CanvasDrawList list, int screenHeight)
    {
        // Save returns the count from before it, so restoring to this number undoes this save as
        // well.
        int outside = canvas.Save();
        int clip = -1;
        foreach (ref readonly var command in list.commands)
        {
            if (command.clip != clip)
            {
                canvas.RestoreToCount(outside);
                canvas.Save();
                Clip(canvas, list.clips, clip = command.clip, screenHeight);
            }

            var placement = Placement.Of(command.map, command.graphic.drawnRect, screenHeight);
            canvas.SetMatrix(placement.matrix);
            if (command.graphic is Image image)
                images.Paint(canvas, image, command.color, placement);
            else if (command.graphic is Label label)
                labels.Paint(canvas, label, command.color, placement);
        }
        canvas.RestoreToCount(outside);
    }

    public void Dispose()
    {
        images.Dispose();
        labels.Dispose();
    }

    /// <summary>
    /// Applies the outer clips first, by recursion, until a negative index ends the chain. If clip
    /// 3 lies in clip 1, which has no outer one, 1 is applied and then 3, and the canvas intersects
    /// them. Each is fixed in surface pixels once applied, so the matrices set afterwards don't
    /// move it.
    /// </summary>
    void Clip(SKCanvas canvas, ReadOnlySpan<CanvasClip> clips, int index, int screenHeight)
    {
        if (index < 0)
            return;
        var clip = clips[index];
        Clip(canvas, clips, clip.outer, screenHeight);

        var placement = Placement.Of(clip.map, clip.rect, screenHeight);
        canvas.SetMatrix(placement.matrix);
        if (clip.cornerRadius > 0)
            images.shapes.Clip(canvas, clip.rect.ToSkia(), clip.cornerRadius);
        else
            canvas.ClipRect(clip.rect.ToSkia(), antialias: !placement.isUpright);
    }
}
