namespace QuillonTools.Ads;

public enum AdType
{
    RewardedVideo,
    Interstitial,
    Banner,
}

/// <summary>Advertising is switched off in every build; windows ask here and hide their offers.</summary>
public class AdsManager : SceneComponent
{
    public static bool AdsEnabled => false;
}
