/*
 * Small helpers for text and characters, mostly extension methods, several of which accept null
 * and treat it as empty or pass it on. InitStringBuilder hands out a single builder shared by its
 * callers, and Repeat is one of them, so text still being built there is lost when Repeat is
 * called.
 */
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace QuillonTools;

/// <summary>String routines. Lengths, indices and counts are in 16-bit units.</summary>
public static partial class StringUtils
{
    public static readonly IReadOnlySet<char> digits = "0123456789".ToFrozenSet();

    static StringBuilder sb => field ??= new StringBuilder();

    /// <summary>The one shared builder, cleared; take the text out before anyone asks for it again.</summary>
    public static StringBuilder InitStringBuilder() => sb.Clear();

    /// <summary>
    /// A negative maximum throws. The cut can fall inside a surrogate pair: an emoji of two units
    /// clamped to 1 leaves half a character.
    /// </summary>
    public static string ClampLength(this string str, int maxChars) => str[..Math.Min(maxChars, str.Length)];

    [return: NotNullIfNotNull(nameof(s))]
    public static string? WithMaxLength(this string? s, int maxLength) => s?.ClampLength(maxLength);

    public static int LengthSafe(this string? s) => s?.Length ?? 0;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static string ToPrintable(this string? str, string whenNullOrEmpty = "NullOrEmpty") =>
        str.IsNullOrEmpty() ? whenNullOrEmpty : str;

    public static string If(this string str, bool condition) => condition ? str : "";

    /// <summary>
    /// The zero character outside the text lets a scan run past the end without a bounds check:
    /// WithUTF32Support stops there because it is neither letter nor digit.
    /// </summary>
    public static char GetCharSafe(this string text, int ind) => ind >= 0 && ind < text.Length ? text[ind] : '\0';

    public static bool IsLetter(this char ch) => char.IsLetter(ch);

    public static bool IsDigit(this char ch) => char.IsDigit(ch);

    public static bool IsLetterOrDigit(this char ch) => char.IsLetterOrDigit(ch);

    /// <summary>
    /// Counts 0 to 9 only, whereas IsDigit also accepts the decimal digits of other scripts.
    /// </summary>
    public static int DigitsCount(this string? s) => s?.Count(char.IsAsciiDigit) ?? 0;

    public static int LowerCaseLettersCount(this string? s) => s?.Count(char.IsAsciiLetterLower) ?? 0;

    public static bool HasDigits(this string? s) => s.DigitsCount() > 0;

    public static string RemoveDigits(this string s) =>
        s.HasDigits() ? string.Concat(s.Where(ch => !char.IsAsciiDigit(ch))) : s;

    /// <summary>Counts overlapping occurrences too.</summary>
    public static int Count(this string s, string str)
    {
        int count = 0;
        // Moving on by one unit rather than by the length of the match is what finds overlaps:
        // "aa" occurs twice in "aaa". An empty str matches at every index, giving s.Length.
        for (int i = 0; i < s.Length; i++)
            if (s.AsSpan(i).StartsWith(str, StringComparison.Ordinal))
                count++;
        return count;
    }

    /// <summary>
    /// A count below zero gives an empty text instead of an exception.
    /// </summary>
    public static string Repeat(this string s, int count) =>
        InitStringBuilder().Insert(0, s, Math.Max(0, count)).ToString();

    public static void CopyToClipboard(this string text) => App.device.clipboard = text;

    /// <summary>None when the clipboard holds no text.</summary>
    public static string? PasteFromClipboard() => App.device.clipboard is { Length: > 0 } text ? text : null;
}
