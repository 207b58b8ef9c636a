/*
 * Doubles are kept as Base64 text, bools as the integers 1 and 0, and enums as their text.
 */
using System.Buffers.Binary;

namespace QuillonTools;

/// <summary>Stores the kinds of value that the preferences have no place for.</summary>
public static class PrefsUtils
{
    public static void SetDouble(string key, double val)
    {
        // Storing the eight raw bytes keeps every bit of the double, and the fixed byte order must
        // match the one in GetDouble.
        Span<byte> bytes = stackalloc byte[sizeof(double)];
        BinaryPrimitives.WriteDoubleLittleEndian(bytes, val);
        Prefs.SetString(key, Convert.ToBase64String(bytes));
    }

    public static double GetDouble(string key, double defaultVal = -1) =>
        Prefs.HasKey(key)
            ? BinaryPrimitives.ReadDoubleLittleEndian(Convert.FromBase64String(Prefs.GetString(key)))
            : defaultVal;

    /// <summary>
    /// Only a stored 1 reads as true; any other number is false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// A stored name survives reordering of the enum's members, but not renaming.
    /// </summary>
    public static void SetEnum<T>(string key, T value)
        where T : struct, Enum => Prefs.SetString(key, value.ToString());
}
