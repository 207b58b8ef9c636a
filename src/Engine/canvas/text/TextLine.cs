namespace Engine;

/// <summary>The glyphs from <paramref name="start"/> up to <paramref name="end"/>, which make one line.</summary>
/// <param name="largest">The style that decides its height.</param>
readonly record struct TextLine(int start, int end, float width, GlyphStyle largest)
{
    /// <summary>Rounding must not push a word off a line that was sized to hold it.</summary>
    public const float Tolerance = 0.01f;

    const float HeightInEms = 1.25f;

    public float height => largest.size * HeightInEms;

    /// <summary>From the top of the line down to the baseline, which centres capitals and digits.</summary>
    public float ascent => (height + largest.size * largest.font.capHeight) / 2;

    /// <summary>Replaces <paramref name="lines"/>, which always get at least one, and returns their size together.</summary>
    public static Vector2 Break(ReadOnlySpan<Glyph> glyphs, GlyphStyle plain, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        var size = Vector2.Zero;
        for (int start = 0; ; start = lines[^1].end)
        {
            var line = Of(glyphs, start, EndOfLine(glyphs, start, maxWidth), plain);
            lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.width), size.Y + line.height);
            if (line.end == glyphs.Length && (line.start == line.end || glyphs[^1].codePoint != '\n'))
                return size;
        }
    }

    public static TextLine Of(ReadOnlySpan<Glyph> glyphs, int start, int end, GlyphStyle plain)
    {
        var largest = start < end ? glyphs[start].style : plain;
        float width = 0;
        float inkedWidth = 0;
        foreach (ref readonly var glyph in glyphs[start..end])
        {
            width = glyph.EndFrom(width);
            if (!glyph.isBlank)
                inkedWidth = width;
            if (glyph.style.size > largest.size)
                largest = glyph.style;
        }
        // The blanks at which a line was wrapped take no room.
        bool isWrapped = end < glyphs.Length && glyphs[end - 1].codePoint != '\n';
        return new TextLine(start, end, isWrapped ? inkedWidth : width, largest);
    }

    static int EndOfLine(ReadOnlySpan<Glyph> glyphs, int start, float maxWidth)
    {
        int? lastWordStart = null;
        float x = 0;
        for (int i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].codePoint == '\n')
                return i + 1;
            x = glyphs[i].EndFrom(x);
            if (glyphs[i].isBlank)
                lastWordStart = i + 1;
            else if (x > maxWidth + Tolerance && i > start)
                return lastWordStart ?? i;
            else if (IsHyphenInWord(glyphs, i))
                lastWordStart = i + 1;
        }
        return glyphs.Length;
    }

    /// <summary>A long line of parts joined by hyphens breaks after one; a minus sign before a number never does.</summary>
    static bool IsHyphenInWord(ReadOnlySpan<Glyph> glyphs, int i) =>
        glyphs[i].codePoint == '-'
        && i > 0
        && !glyphs[i - 1].isBlank
        && !(i + 1 < glyphs.Length && glyphs[i + 1].codePoint is >= '0' and <= '9');
}
