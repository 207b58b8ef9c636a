/*
 * Pins the text helpers: version comparison, code point tokens, line lookup and replacement,
 * overlapping counts and edit distance. The tests are independent calls on literal strings. The
 * cases dwell on the borders: missing components, mixed line endings, short tokens and strings of
 * changing length.
 */
namespace QuillonTools.Tests;

public class StringUtilsTests
{
    /// <summary>
    /// Components compare as numbers, so 1.10 is above 1.2.3, and a version that runs out early,
    /// such as 1.2, is below it. Components beyond the minimum's own are not parsed, which is why
    /// 1.2.x passes, and a preview suffix does not lower 2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.4", true)]
    [InlineData("1.2.3", "1.10", true)]
    [InlineData("1.2.3", "1.2", false)]
    [InlineData("1.2.3", "1.1.9", false)]
    [InlineData("1.2", "1.2.x", true)]
    [InlineData("2.0", "2.0-preview.3", true)]
    public void VersionsCompareComponentByComponent(string min, string actual, bool isEnough) =>
        Assert.Equal(isEnough, StringUtils.VersionGreaterEquals(min, actual));

    [Fact]
    public void MalformedInputIsAnError()
    {
        var failure = Assert.Throws<FormatException>(() => StringUtils.VersionGreaterEquals("1.x", "1.2"));
        Assert.Equal("cant parse verisons: 1.x or 1.2", failure.Message);
        Assert.Throws<FormatException>(() => "0x1Fzz".WithUTF32Support());
        // When no line contains the searched text, the call throws instead of returning the input
        // unchanged.
        Assert.Throws<ArgumentNullException>(() => "ab".ReplaceLineWith("x", "y"));
    }

    /// <summary>
    /// The whole run of digits is taken, so 0x263A1 is one character and not 0x263A followed by a
    /// 1. A single digit, as in 0x4, is left as text.
    /// </summary>
    [Theory]
    [InlineData("0x1F600 hi 0x1F600!", "😀 hi 😀!")]
    [InlineData("0x41, 0x42", "A, B")]
    [InlineData("ends in 0x4", "ends in 0x4")]
    [InlineData("0x263A 0x263A1", "☺ \U000263A1")]
    public void CodePointTokensBecomeCharacters(string text, string shown) =>
        Assert.Equal(shown, text.WithUTF32Support());

    [Fact]
    public void LinesAreFoundAndRewrittenWhateverTheirEndings()
    {
        const string Text = "ab\r\ncd\nef";
        Assert.Equal(["ab", "cd", "ef"], new[] { 0, 5, 8 }.Select(ind => Text.GetLineWithCharInd(ind)));
        // The entire line containing the match is replaced, and the line endings around it stay as
        // they were, CRLF and LF alike.
        Assert.Equal("ab\r\nCD\nef", Text.ReplaceLineWith("d", line => line.ToUpperInvariant()));
        Assert.Equal(("ab\ncd\nef", "ab\r\ncd\r\nef"), (Text.ToLf(), Text.ToCrLf()));
        // The search text is itself a line break; the empty line is what gets replaced, and both
        // breaks remain.
        Assert.Equal("a\n-\nb", "a\n\nb".ReplaceLineWith("\n", "-"));
    }

    /// <summary>
    /// The two matches in "aaa" start at 0 and 1 and share the middle letter.
    /// </summary>
    [Fact]
    public void OverlappingOccurrencesCount() => Assert.Equal([2, 0], ["aaa".Count("aa"), "abc".Count("x")]);

    [Fact]
    public void EditDistancesComeOutAsTheGridIsReusedAndRegrown()
    {
        (string, string)[] pairs =
        [
            ("kitten", "sitting"),
            ("ab", "b"),
            ("", "abc"),
            ("a", "a long one"),
            ("flaw", "lawn"),
        ];
        // The pairs run in this order on purpose: short ones after a long one would show values
        // left in a reused grid, and the ten-letter text then needs more room than any before it.
        Assert.Equal([3, 1, 3, 9, 2], pairs.Select(pair => pair.Item1.LevenshteinDistance(pair.Item2)));
    }
}
