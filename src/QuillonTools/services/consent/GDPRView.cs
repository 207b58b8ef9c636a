namespace QuillonTools.Services;

/// <summary>Two buttons that open the running platform's legal pages.</summary>
public class GDPRView : SceneComponent
{
    public required Button termsOfUse;
    public required Button privacyPolicy;

    static GDPRSettings settings => GDPRSettings.instance;

    protected override void OnCreated()
    {
        termsOfUse.onClick.AddListener(() => Open(settings.androidTermsOfUseURL, settings.iOSTermsOfUseURL));
        privacyPolicy.onClick.AddListener(() => Open(settings.androidPrivacyPolicyURL, settings.iOSPrivacyPolicyURL));
    }

    static void Open(string onAndroid, string elsewhere) =>
        App.device.OpenUrl(TargetPlatformUtils.current == TargetPlatform.Android ? onAndroid : elsewhere);
}
