namespace Tobrin.Desktop;

/// <summary>The shaders and pictures that are built into the program, by file name.</summary>
static class EmbeddedFiles
{
    public static Stream Open(string name) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(null, name);
}
