namespace QuillonTools;

public static partial class StringUtils
{
    /// <summary>Kept between calls: the distances between every start of one text and every start of the other.</summary>
    static int[,]? d;

    /// <summary>The fewest insertions, removals and replacements that turn one text into the other.</summary>
    public static int LevenshteinDistance(this string s, string t)
    {
        var (n, m) = (s.Length, t.Length);
        if (d is null || d.GetLength(0) <= n || d.GetLength(1) <= m)
            d = new int[n + 1, m + 1];

        for (int i = 0; i <= n; i++)
            d[i, 0] = i;
        for (int j = 0; j <= m; j++)
            d[0, j] = j;
        for (int i = 1; i <= n; i++)
        for (int j = 1; j <= m; j++)
        {
            int replaced = d[i - 1, j - 1] + (s[i - 1] == t[j - 1] ? 0 : 1);
            d[i, j] = Math.Min(replaced, Math.Min(d[i - 1, j], d[i, j - 1]) + 1);
        }
        return d[n, m];
    }
}
