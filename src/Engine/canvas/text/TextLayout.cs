/*
 * Turns a label's text into placed glyphs in three cached steps: reading into source, breaking
 * into lines, and copying into placed with positions and final sizes. PlacedIn repeats the placing
 * only for another area or after Invalidate, which the label must call when a setting changes.
 * Breaking and fitting work at full scale, and Place applies the scale at the end.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Where each glyph of a label goes, in the label's local space.</summary>
public sealed partial class TextLayout
{
    const float SmallestScale = 0.25f;

    readonly Label label;
    readonly RichText reader = new();
    readonly List<Glyph> source = [];
    readonly List<Glyph> placed = [];
    /// <summary>
    /// Overwritten by each Measure, including those that the label makes for its preferred size, so
    /// it holds good only until the next one.
    /// </summary>
    readonly List<TextLine> lines = [];
    readonly List<PlacedLine> placedLines = [];
    bool isRead;
    Rect? placedIn;

    internal TextLayout(Label label) => this.label = label;

    /// <summary>Their sizes are the ones to draw, after any shrinking.</summary>
    public ReadOnlySpan<Glyph> glyphs => CollectionsMarshal.AsSpan(placed);

    /// <summary>The box round the lines.</summary>
    public Rect bounds { get; private set; }

    /// <summary>Changes whenever the glyphs do, so that a host can keep what it made of them.</summary>
    public int version { get; private set; }

    GlyphStyle plain => new(label.font, label.fontSize);

    ReadOnlySpan<Glyph> unplaced
    {
        get
        {
            if (!isRead)
            {
                source.Clear();
                reader.Read(label.text, plain, label.richText, source);
                isRead = true;
            }
            return CollectionsMarshal.AsSpan(source);
        }
    }

    internal void Invalidate() => (isRead, placedIn) = (false, null);

    /// <summary>The text's size at full scale, when the label would wrap it at <paramref name="width"/>.</summary>
    internal Vector2 Measure(float width) =>
        TextLine.Break(unplaced, plain, label.wrap ? width : float.PositiveInfinity, lines);

    internal TextLayout PlacedIn(Rect area)
    {
        if (placedIn == area)
            return this;
        placedIn = area;
        version++;

        float scale = label.shrinkToFit ? ScaleThatFits(area.size) : 1;
        // The room grows instead of the text shrinking: at scale 0.5, an area 100 wide is filled
        // as if it were 200.
        var room = area.size / scale;
        // Needed even after ScaleThatFits, whose last trial may have left the lines of another
        // scale.
        var size = Measure(room.X);
        int lineLimit = lines.Count;
        // Drops lines from the end but keeps the first. Four lines of 30 in a room of 70 go down
        // to two, and size.Y to 60.
        while (label.ellipsis && lineLimit > 1 && size.Y > room.Y + TextLine.Tolerance)
            size.Y -= lines[--lineLimit].height;

        placed.Clear();
        placedLines.Clear();
        // Y points up. Text 60 high in an area of 100 starts 20 below the top when centred; text
        // that is too high spills over by the same share.
        float top = area.yMax - (area.height - size.Y * scale) * label.alignment.Shares().Y;
        foreach (var line in CollectionsMarshal.AsSpan(lines)[..lineLimit])
        {
            int start = placed.Count;
            // These are copies, so scaling them in Place leaves source at full scale for the next
            // layout.
            placed.AddRange(unplaced[line.start..line.end]);
            bool hidesMore = placedLines.Count == lineLimit - 1 && lineLimit < lines.Count;
            bool isCut = label.ellipsis && (hidesMore || line.width > room.X + TextLine.Tolerance);
            Place(line, start, isCut ? EndWithEllipsis(line, start, room.X) : line.width, area, top, scale);
            top -= line.height * scale;
        }
        return this;
    }

    float ScaleThatFits(Vector2 room)
    {
        if (Fits(1))
            return 1;
        // Halves the range until it is at most 0.01 wide, which takes seven steps. The lower end
        // is a scale that was found to fit, or else SmallestScale, which is returned even if the
        // text still spills over.
        var (fitting, tooLarge) = (SmallestScale, 1f);
        while (tooLarge - fitting > 0.01f)
        {
            float middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(middle) ? (middle, tooLarge) : (fitting, middle);
        }
        return fitting;

        bool Fits(float scale) =>
            Vector2.LessThanOrEqualAll(Measure(room.X / scale) * scale, room + new Vector2(TextLine.Tolerance));
    }

    /// <summary>Shortens the line just added until it fits with an ellipsis, and returns its new width.</summary>
    float EndWithEllipsis(TextLine line, int start, float room)
    {
        var mark = new Glyph('…', IndexOfSource(line.end), line.largest);
        var (kept, keptWidth, x) = (start, 0f, 0f);
        // Keeps glyphs while the mark still fits behind them, and leaves out blanks just before
        // it. With glyphs 15 wide, a mark of 10 and a room of 50, two stay and the width is 40. If
        // none fits, the mark stands alone.
        for (int i = start; i < placed.Count && mark.EndFrom(x = placed[i].EndFrom(x)) <= room; i++)
            if (!placed[i].isBlank)
                (kept, keptWidth) = (i + 1, x);
        placed.RemoveRange(kept, placed.Count - kept);
        placed.Add(mark);
        return mark.EndFrom(keptWidth);
    }

    void Place(TextLine line, int start, float width, Rect area, float top, float scale)
    {
        float left = area.xMin + (area.width - width * scale) * label.alignment.Shares().X;
        float x = 0;
        foreach (ref var glyph in CollectionsMarshal.AsSpan(placed)[start..])
        {
            glyph.position = new Vector2(left + x * scale, top - line.ascent * scale);
            // Must come before the size is scaled, since x runs at full scale and is scaled when
            // the position is set.
            x = glyph.EndFrom(x);
            glyph.style = glyph.style with { size = glyph.style.size * scale };
        }

        var box = new Rect(left, top - line.height * scale, width * scale, line.height * scale);
        // The first line starts the box afresh, so the line may be added to placedLines only after
        // this.
        bounds = placedLines.Count == 0 ? box : bounds.Union(box);
        placedLines.Add(new PlacedLine(start, placed.Count, box));
    }

    int IndexOfSource(int glyph) => glyph < source.Count ? source[glyph].index : label.text.Length;

    /// <summary>
    /// Start and end count in placed, which an ellipsis can make differ from the source indices of
    /// a TextLine.
    /// </summary>
    readonly record struct PlacedLine(int start, int end, Rect box);
}
