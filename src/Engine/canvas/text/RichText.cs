/*
 * Walks a string once, and either obeys a tag, which changes the style of what follows, or adds a
 * glyph in the current style. Open tags are kept in two stacks and a counter, from which Read
 * builds the style anew after each obeyed tag. Read clears them first, so one instance can serve
 * many texts in turn.
 */
using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>Turns a string into styled glyphs, obeying the tags that <see cref="Label.richText"/> lists.</summary>
sealed class RichText
{
    /// <summary>
    /// Counts both brackets. The longest colour tag, with eight digits, takes 17.
    /// </summary>
    const int LongestTag = 20;

    /// <summary>
    /// Separate stacks let tags of different kinds overlap without being nested properly.
    /// </summary>
    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];
    int boldDepth;

    public void Read(string text, GlyphStyle plain, bool obeyTags, List<Glyph> glyphs)
    {
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;

        var style = plain;
        for (int at = 0, length; at < text.Length; at += length)
        {
            if (obeyTags && TagAt(text.AsSpan(at)) is { IsEmpty: false } tag && Obey(tag, plain.size))
            {
                // The two brackets are not part of the tag.
                length = tag.Length + 2;
                style = new GlyphStyle(
                    boldDepth > 0 ? Font.heavy : plain.font,
                    sizes.Count > 0 ? sizes.Peek() : plain.size,
                    colors.Count > 0 ? colors.Peek() : null
                );
                continue;
            }
            // A surrogate pair becomes one glyph and advances by 2, so glyph indices can skip
            // string indices.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var character, out length);
            // Drops the \r of a Windows line break, among others.
            if (character.Value is '\t' or '\n' || !Rune.IsControl(character))
                glyphs.Add(new Glyph(character.Value, at, style));
        }
    }

    /// <summary>What stands between the angle brackets that the text starts with, if it does.</summary>
    static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> text) =>
        text[0] == '<' && text[..Math.Min(text.Length, LongestTag)].IndexOf('>') is > 0 and var end ? text[1..end] : [];

    /// <summary>
    /// Returns false, with nothing changed, for an unknown tag, a bad value or a closing tag that
    /// has nothing to close; Read then shows it as text.
    /// </summary>
    bool Obey(ReadOnlySpan<char> tag, float plainSize)
    {
        if (tag is "b")
            boldDepth++;
        else if (tag is "/b" && boldDepth > 0)
            boldDepth--;
        else if (tag.StartsWith("color=#") && ParseColor(tag["color=#".Length..]) is { } color)
            colors.Push(color);
        else if (tag.StartsWith("size=") && ParseSize(tag["size=".Length..], plainSize) is { } size)
            sizes.Push(size);
        else
            return (tag is "/color" && colors.TryPop(out _)) || (tag is "/size" && sizes.TryPop(out _));
        return true;
    }

    /// <summary>
    /// Eight digits end in the alpha: ff000080 gives ff0000 with 128 / 255, about half.
    /// </summary>
    static Color? ParseColor(ReadOnlySpan<char> hex) =>
        (hex.Length, uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint bits)) switch
        {
            (6, true) => Color.Hex(bits),
            (8, true) => Color.Hex(bits >> 8).WithAlpha((bits & 255) / 255f),
            _ => null,
        };

    /// <summary>
    /// A percentage is of the label's own size, not of the enclosing tag's: 80% of 24 is 19.2.
    /// Signs and exponents are refused.
    /// </summary>
    static float? ParseSize(ReadOnlySpan<char> value, float plainSize)
    {
        bool isShare = value.EndsWith('%');
        var digits = isShare ? value[..^1] : value;
        return
            float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
            && number is > 0 and < 1000
            ? number * (isShare ? plainSize / 100 : 1)
            : null;
    }
}
