namespace QuillonTools;

/// <summary>The build mode, the store platforms that are built, and the outcome of the release check.</summary>
public class BuildModeSettings : SettingsScriptable<BuildModeSettings>
{
    public BuildModeType _mode = BuildModeType.Develop;
    public bool IOSEnabled = true;
    public bool AndroidEnabled = true;
    public string? releaseErrors;
    public List<ProjectSettingItemConfig> configs = [];

    public static BuildModeType mode => instance.IsAlive() ? instance._mode : BuildModeType.Develop;
    public static bool develop => mode == BuildModeType.Develop;
    public static bool test => mode == BuildModeType.Test;
    public static bool release => mode == BuildModeType.Release;

    public override string SubFolder => "BuildMode";

    public bool PlatformEnabled(TargetPlatform platform) =>
        platform == TargetPlatform.IOS ? IOSEnabled : AndroidEnabled;
}

/// <summary>How the release check treats one project setting.</summary>
[Serializable]
public class ProjectSettingItemConfig
{
    public enum HowToApply
    {
        AutoSetup,
        ReleaseCheck,
        Ignore,
    }

    /// <summary>The choices for a setting that the tools can't set themselves.</summary>
    public enum HowToApplyCantSetup
    {
        ReleaseCheck,
        Ignore,
    }

    public HowToApply howToApply;
    public string? settingName;
}
