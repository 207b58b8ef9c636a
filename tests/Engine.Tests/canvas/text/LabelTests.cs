/*
 * Checks how a Label turns its text into placed glyphs: which tags are obeyed, where lines break,
 * how margin, shrinking and ellipsis act, and how caret places map to indices. The tests build a
 * label with Sized, which puts it in a box of known size, and then read its layout. Shown flattens
 * the glyphs to a string with a bar between lines, so that wrapping can be compared as plain text.
 */
using static Engine.Tests.CanvasScenes;

namespace Engine.Tests;

public class LabelTests
{
    /// <summary>
    /// The box holds eight digits to a line at this size. A line may end after a space or a hyphen
    /// between words, but a minus stays with its number: "ab -5000000" breaks before the sign. A
    /// run too long for a line is cut where it fills up, as "$-500000|0".
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#ff0000>b</color><size=50%>c</size>", "abc")]
    [InlineData("List<int> a < b <color=#12 <size=> </b> <", "List<int> a < b <color=#12 <size=> </b> <")]
    [InlineData("<<b>>", "<>")]
    [InlineData("one two three", "one two |three")]
    [InlineData("0000000000", "00000000|00")]
    [InlineData("one-two-three", "one-two-|three")]
    [InlineData("ab -5000000", "ab |-5000000")]
    [InlineData("$-5000000", "$-500000|0")]
    [InlineData("Money: $-5000000", "Money: |$-500000|0")]
    [InlineData("a\r\nb", "a\n|b")]
    [InlineData(null, "")]
    public void TagsAreObeyedOrShownAndLinesBreakBetweenWords(string? text, string shown)
    {
        // Rows with an angle bracket run unwrapped, so they test tags alone. Null text gives null
        // here, not true, and so keeps wrapping on.
        var label = Sized(
            100,
            100,
            new Label
            {
                text = text,
                fontSize = 20,
                wrap = text?.Contains('<') != true,
            }
        );

        Assert.Equal(shown, Shown(label));
    }

    [Fact]
    public void TagsNestAndEndInOrder()
    {
        string text = "<color=#ff0000>a<size=40><b><color=#0000ff>b</color>c</b></size></color>d";
        var label = Sized(
            100,
            100,
            new Label
            {
                text = text,
                font = Font.regular,
                fontSize = 20,
            }
        );

        // One style for each of a, b, c and d. Closing blue brings back red, while size 40 and the
        // heavy font last until their own end tags.
        GlyphStyle[] expected =
        [
            new(Font.regular, 20, Color.red),
            new(Font.heavy, 40, Color.blue),
            new(Font.heavy, 40, Color.red),
            new(Font.regular, 20),
        ];
        Assert.Equal(expected, label.layout.glyphs.ToArray().Select(glyph => glyph.style));
    }

    [Fact]
    public void TextKeepsToItsCornerInsideTheMargin()
    {
        var margin = new Insets(1, 2, 3, 4);
        var label = Sized(
            100,
            100,
            new Label
            {
                text = "Go",
                alignment = TextAlignment.BottomRight,
                margin = margin,
            }
        );

        // The box is centred on the origin, so its right edge is 50 - 3 = 47 and its bottom edge
        // -50 + 4 = -46.
        AssertNear(new Vector2(47, -46), new Vector2(label.layout.bounds.xMax, label.layout.bounds.yMin));
    }

    [Fact]
    public void WhatDoesNotFitShrinksOrEndsInAnEllipsis()
    {
        var price = Sized(100, 40, new Label { text = "$500,000,000", shrinkToFit = true });
        var note = Sized(
            100,
            55,
            new Label
            {
                text = "one two three four five",
                fontSize = 20,
                wrap = true,
                ellipsis = true,
            }
        );

        Assert.InRange(price.layout.bounds.width, 97, 100.1f);
        Assert.Matches(@"^one two \|three[ a-z]*…$", Shown(note));
        Assert.InRange(note.layout.bounds.width, 50, 100);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Will i\tgo ")]
    [InlineData("two\n\nlines\n")]
    public void EveryCaretPlaceLeadsBackToItsIndex(string text)
    {
        var layout = Sized(300, 100, new Label { text = text }).layout;

        // The end index counts as a caret place too, hence the inclusive bound.
        for (int index = 0; index <= text.Length; index++)
            Assert.Equal(index, layout.IndexAt(layout.CaretAt(index).center + Vector2.UnitX));
    }

    static Label Sized(float width, float height, Label label) => Box(width, height).Add(label);

    /// <summary>
    /// Glyphs belong to one line when their Y is exactly equal, and GroupBy keeps lines in order of
    /// first appearance. A line without glyphs leaves no trace.
    /// </summary>
    static string Shown(Label label) =>
        string.Join(
            '|',
            label
                .layout.glyphs.ToArray()
                .GroupBy(glyph => glyph.position.Y, glyph => char.ConvertFromUtf32(glyph.codePoint))
                .Select(line => string.Concat(line))
        );
}
