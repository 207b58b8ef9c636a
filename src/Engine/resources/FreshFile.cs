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

    static string RandomPart() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6));
}
