namespace QuillonTools.Integrations.MaxSDK;

/// <summary>Ad mediation, which serves no ads.</summary>
public class MaxSDKManager : IntegrationManager<MaxSDKManager>
{
    public bool logging;

    public bool rewardedVideoUsed => false;
    public bool interstitialAdUsed => false;
    public bool bannerAdUsed => false;

    public void ShowMaxSDKDebugTool() { }
}

/// <summary>Whether the privacy rules count as applying to this player.</summary>
public enum ConscentAppliementOption
{
    RealValueFromMax,
    Applied,
    NotApplied,
}

public class MaxSDKSettings : SettingsScriptable<MaxSDKSettings>
{
    /// <summary>A secret: it comes from a settings file, never from the repository.</summary>
    public string SDKKey = "";
    public bool customSDKKeyAllowed;
    public bool interstitialsEnabled = true;
    public bool rewardedVideosEnabled = true;
    public bool bannerAdsEnabled = true;
    public ConscentAppliementOption conscentInEditor = ConscentAppliementOption.Applied;
    public ConscentAppliementOption conscentInDevBuild;
    public PlatformSettings ios = new();
    public PlatformSettings android = new();

    /// <summary>The ids of the ad networks.</summary>
    public List<int> enabledMediations = [0, 1, 2, 3, 4];

    public override string SubFolder => "MaxSDK";

    public ConscentAppliementOption conscent =>
        App.device.facts.isEditor ? conscentInEditor
        : BuildMode.release ? ConscentAppliementOption.RealValueFromMax
        : conscentInDevBuild;

    public PlatformSettings currPlatform => TargetPlatformUtils.current == TargetPlatform.Android ? android : ios;

    [Serializable]
    public class PlatformSettings
    {
        public bool enabled;
        public string rewardedAdUnitId = "";
        public string interstitialAdUnitId = "";
        public string bannerAdUnitId = "";
    }
}
