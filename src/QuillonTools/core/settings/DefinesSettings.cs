namespace QuillonTools;

/// <summary>The library's modules that are switched on in this build.</summary>
public class DefinesSettings : SettingsScriptable<DefinesSettings>
{
    public List<string> defines = [];

    public static bool Exists(string define) => instance.defines.Contains(define);
}
