namespace QuillonTools.Services;

/// <summary>Where the game's store pages are on the web.</summary>
public class ShareSettings : SettingsScriptable<ShareSettings>
{
    /// <summary>The game's name as the path of its iOS store page has it.</summary>
    public string gameNameIOS = "";
    public string androidStoreHost = "";
    public string iosStoreHost = "";

    /// <summary>The Android store's page on an Android device; the iOS store's on iOS and in the editor.</summary>
    public static string gameLink =>
        TargetPlatformUtils.current == TargetPlatform.Android && !App.device.facts.isEditor
            ? GetAndroidGameLink(App.definition.identifier)
            : GetIOSGameLink(instance.gameNameIOS, QLTSettings.instance.appleAppId);

    public static string GetAndroidGameLink(string packageId) =>
        $"https://{instance.androidStoreHost}/store/apps/details?id={packageId}";

    public static string GetIOSGameLink(string gameNameIOS, string? appleAppId) =>
        $"https://{instance.iosStoreHost}/us/app/{GetIOSGameID(gameNameIOS, appleAppId)}";

    public static string GetIOSGameID(string gameNameIOS, string? appleAppId) =>
        $"{gameNameIOS.Replace(" - ", "-").Replace(' ', '-').Replace('.', '-')}/id{appleAppId}";
}
