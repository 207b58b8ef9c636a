namespace QuillonTools.Integrations;

// Services that a game can configure, but that nothing connects to.

public class AppLovinManager : IntegrationManager<AppLovinManager>
{
    public bool rewardedVideoUsed => false;
    public bool interstitialAdUsed => false;
    public bool testAdsEnabledInSDK => false;
    public bool editorTestModeEnabled => false;
}

public class AppsFlyerManager : IntegrationManager<AppsFlyerManager>;

public class AppsFlyerSettings : SettingsScriptable<AppsFlyerSettings>
{
    public string APPSFLYER_DEV_KEY = "";

    public override string SubFolder => "AppsFlyer";
}

public class FlurryManager : IntegrationManager<FlurryManager>;

public class FlurrySettings : SettingsScriptable<FlurrySettings>
{
    public string key = "";
}

public class GooglePlayGamesManager : IntegrationManager<GooglePlayGamesManager>
{
    public static bool authed => false;

    public static void Authenticate(bool silent, Action<bool>? onResponse = null) => onResponse?.Invoke(false);
}

public class GoogleMobileAdsModuleSettings : SettingsScriptable<GoogleMobileAdsModuleSettings>
{
    public List<string> testDevices = [];
    public PlatformSettings ios = new();
    public PlatformSettings android = new();
    public bool useTestAdUnitIdsFromGoogle;
    public bool interstitialsEnabled = true;
    public bool rewardedEnabled = true;
    public bool enabled = true;
    public string applovinAPIKey = "";

    public PlatformSettings currPlatform => TargetPlatformUtils.current == TargetPlatform.Android ? android : ios;

    [Serializable]
    public class PlatformSettings
    {
        public string appId = "";
        public string rewardedAdUnitId = "";
        public string interstitialAdUnitId = "";
    }
}
