namespace Engine;

/// <summary>How a stretch of text is set.</summary>
/// <param name="color">From a tag; none leaves the label's.</param>
public readonly record struct GlyphStyle(Font font, float size, Color? color = null);

/// <summary>One character of a text.</summary>
/// <param name="index">Its place in the string.</param>
/// <param name="position">The left end of its stretch of the baseline.</param>
public record struct Glyph(int codePoint, int index, GlyphStyle style, Vector2 position = default)
{
    public ushort id { get; } = style.font.GlyphOf(codePoint);
    public readonly bool isBlank => codePoint is ' ' or '\t' or '\n';

    /// <summary>Where the next character starts when this one starts <paramref name="x"/> into its line.</summary>
    internal readonly float EndFrom(float x)
    {
        float tabWidth = 2 * style.size;
        return codePoint switch
        {
            '\n' => x,
            '\t' when tabWidth > 0 => (MathF.Floor(x / tabWidth + 0.01f) + 1) * tabWidth,
            _ => x + style.font.AdvanceOf(id) * style.size,
        };
    }
}
