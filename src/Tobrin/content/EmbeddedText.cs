namespace Tobrin.Content;

/// <summary>The text files built into the game: its pictures and its settings.</summary>
static class EmbeddedText
{
    public static string Read(string resourceName)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(resourceName)!);
        return reader.ReadToEnd();
    }
}
