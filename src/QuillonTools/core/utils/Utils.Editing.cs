namespace QuillonTools;

// What editing tools ask for. No template is ever open for editing in a running game.
public static partial class Utils
{
    public static string[] GetFiles(string folder, string extension) =>
        Directory.GetFiles(folder, $"*.{extension}", SearchOption.AllDirectories);

    public static bool TemplateChangesAllowed(this SceneObject target) => true;

    public static bool IsTemplateOpened() => false;
}
