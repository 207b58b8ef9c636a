using System.Buffers;
using System.Security.Cryptography;

namespace Engine;

/// <summary>
/// Makes a file of the app's own beside another, under a name that nothing stands at. Whatever stands at the usual
/// name, left by a kill or put there, is neither opened nor removed: another name is taken.
/// </summary>
public static class FreshFile
{
    /// <summary>Names tried before giving up; each after the first is a new guess that nobody can plan for.</summary>
    const int Tries = 16;

    /// <summary>Creates <paramref name="stem"/> + <paramref name="suffix"/>, or the stem with a random part between.</summary>
    /// <exception cref="IOException">The folder can't be written to.</exception>
    public static (FileStream file, string path) Create(
        string stem,
        string suffix,
        FileOptions options = FileOptions.None
    )
    {
        for (int attempt = 0; ; attempt++)
        {
            string path = attempt == 0 ? stem + suffix : $"{stem}.{RandomPart()}{suffix}";
            try
            {
                // Exclusive creation fails on anything that stands there, a link or a pipe too, without opening it.
                return (new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, options), path);
            }
            catch (Exception failure)
                when (failure is IOException or UnauthorizedAccessException && attempt + 1 < Tries && Path.Exists(path))
            {
                // Taken: the next name is tried.
            }
        }
    }

    /// <summary>
    /// Removes the files that <see cref="Create"/> made under a name with a random part and that a kill left behind, so
    /// that they don't pile up. Only such a name is the app's own for sure, and only a plain file there is taken: a
    /// link, pipe or folder, and whatever stands at the usual name, stay.
    /// </summary>
    /// <remarks>For files that one thread alone makes, since a draft that is still being written goes as well.</remarks>
    public static void RemoveLeftovers(string stem, string suffix)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(stem))!;
        string name = Path.GetFileName(stem);
        int length = name.Length + 1 + RandomPartLength + suffix.Length;
        foreach (string path in Directory.EnumerateFileSystemEntries(folder, $"{name}.*{suffix}"))
        {
            // The pattern gives the name and the suffix; what lies between must be a random part.
            string entry = Path.GetFileName(path);
            if (
                entry.Length == length
                && !entry.AsSpan(name.Length + 1, RandomPartLength).ContainsAnyExcept(hexDigits)
                && RegularFile.IsItself(path)
            )
                File.Delete(path);
        }
    }

    const int RandomPartLength = 12;
    static readonly SearchValues<char> hexDigits = SearchValues.Create("0123456789abcdef");

    static string RandomPart() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(RandomPartLength / 2));
}
