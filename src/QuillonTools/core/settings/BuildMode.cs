namespace QuillonTools;

public enum BuildModeType
{
    Develop,
    Test,
    Release,
}

/// <summary>Shortcuts to the build mode, which the debug panel can change during a run.</summary>
public static class BuildMode
{
    public static BuildModeType type => BuildModeSettings.mode;
    public static bool develop => BuildModeSettings.develop;
    public static bool test => BuildModeSettings.test;
    public static bool release => BuildModeSettings.release;
}
