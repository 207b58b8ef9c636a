namespace Engine;

public enum Platform
{
    MacPlayer = 1,
    WindowsPlayer = 2,
    IPhonePlayer = 8,
    Android = 11,
    LinuxPlayer = 13,
}

public enum InstallMode
{
    Unknown,
    Store,
    DeveloperBuild,
}

/// <summary>What stays the same about a device while the app runs.</summary>
public sealed record DeviceFacts
{
    public Platform platform { get; init; } = Platform.LinuxPlayer;

    /// <summary>Whether the app runs inside an editing tool, on the desktop that <see cref="platform"/> names.</summary>
    public bool isEditor { get; init; }

    /// <summary>False only while an editing tool shows the scene without playing it.</summary>
    public bool isPlaying { get; init; } = true;
    public bool isDevelopmentBuild { get; init; }
    public bool supportsTouch { get; init; }
    public string model { get; init; } = "";

    /// <summary>The user's language as a tag such as "en-GB" or "zh-Hant"; empty when unknown.</summary>
    public string language { get; init; } = "en";
    public InstallMode installMode { get; init; }
    public string installerName { get; init; } = "";

    public bool isPhone => platform is Platform.Android or Platform.IPhonePlayer;
}
