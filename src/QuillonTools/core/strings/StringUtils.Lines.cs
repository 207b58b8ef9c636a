namespace QuillonTools;

public static partial class StringUtils
{
    public const string OSLineEnding = "\r\n";

    public static string FirstLine(this string s) => s.IndexOf('\n') is >= 0 and var end ? s[..end] : s;

    /// <summary>The line, without its ending, that holds the character; empty for a line feed itself.</summary>
    public static string GetLineWithCharInd(this string s, int characterInd)
    {
        int start = s.LastIndexOf('\n', characterInd) + 1;
        int end = s.IndexOf('\n', characterInd) is >= 0 and var lineFeed ? lineFeed + 1 : s.Length;
        return s[start..end].Trim('\r', '\n');
    }

    public static string? GetLineWith(this string s, string text) =>
        s.IndexOf(text, StringComparison.Ordinal) is >= 0 and var found ? s.GetLineWithCharInd(found) : null;

    public static string ReplaceLineWith(this string s, string text, string replacingLine) =>
        s.ReplaceLineWith(text, _ => replacingLine);

    /// <summary>Replaces the first line that holds the text, wherever that line's text occurs.</summary>
    public static string ReplaceLineWith(this string s, string text, Func<string, string> replaceLine)
    {
        string line = s.GetLineWith(text) ?? throw new ArgumentNullException(nameof(text), $"no line holds \"{text}\"");
        if (line.Length > 0)
            return s.Replace(line, replaceLine(line));
        // An empty line occurs between every two characters: only the lines that are empty are meant.
        string replacement = replaceLine(line);
        return string.Join('\n', s.Split('\n').Select(each => each.TrimEnd('\r').Length == 0 ? replacement : each));
    }

    public static string ToLf(this string text) => text.Replace("\r", "");

    public static string ToCrLf(this string text) => text.WithLineEndings("\r\n");

    public static string WithLineEndings(this string text, string lineEndings) =>
        string.Join(lineEndings, text.Split('\n').Select(line => line.TrimEnd('\r')));
}
