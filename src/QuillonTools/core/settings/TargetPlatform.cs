namespace QuillonTools;

/// <summary>The store that an app is published in.</summary>
public enum TargetPlatform
{
    IOS,
    Android,
}

public static class TargetPlatformUtils
{
    /// <summary>Everything that isn't Android counts as iOS, desktops included.</summary>
    public static TargetPlatform current =>
        App.device.facts.platform == Platform.Android ? TargetPlatform.Android : TargetPlatform.IOS;

    public static Platform ToRuntimePlatform(this TargetPlatform type) =>
        type == TargetPlatform.Android ? Platform.Android : Platform.IPhonePlayer;
}
