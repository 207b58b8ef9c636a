using System.Globalization;

namespace QuillonTools;

public static partial class StringUtils
{
    const string CodePointPrefix = "0x";

    /// <summary>Takes a comma or a dot as the decimal separator.</summary>
    public static bool TryParse(this string? str, out float val) =>
        float.TryParse(str?.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out val);

    /// <summary>Takes a comma or a dot as the decimal separator.</summary>
    public static bool TryParse(this string? str, out double val) =>
        double.TryParse(str?.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture, out val);

    /// <summary>Turns tokens such as "0x1F600" into the characters they stand for; a malformed one fails.</summary>
    public static string WithUTF32Support(this string str)
    {
        while (str.IndexOf(CodePointPrefix, StringComparison.Ordinal) is >= 0 and var start && start < str.Length - 3)
        {
            int end = start + CodePointPrefix.Length + 1;
            while (str.GetCharSafe(end).IsLetterOrDigit())
                end++;
            // One token at a time, since a longer one may begin with this one.
            str = str[..start] + char.ConvertFromUtf32(Convert.ToInt32(str[start..end], 16)) + str[end..];
        }
        return str;
    }

    /// <summary>Compares as many dotted components as the minimum has; a "-preview" tail is ignored.</summary>
    public static bool VersionGreaterEquals(string minVersion, string checkedVersion)
    {
        string[] required = Components(minVersion);
        string[] actual = Components(checkedVersion);
        for (int i = 0; i < required.Length; i++)
        {
            if (i >= actual.Length)
                return false;
            if (
                !int.TryParse(required[i], Utils.useDot, out int min)
                || !int.TryParse(actual[i], Utils.useDot, out int found)
            )
                throw new FormatException($"cant parse verisons: {minVersion} or {checkedVersion}");
            if (found != min)
                return found > min;
        }
        return true;

        static string[] Components(string version) => version.Split("-preview")[0].Split('.');
    }
}
