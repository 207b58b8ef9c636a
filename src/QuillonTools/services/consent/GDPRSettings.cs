using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>The legal pages of each store platform, and the window that asks for consent to them.</summary>
public class GDPRSettings : SettingsScriptable<GDPRSettings>
{
    public string iOSPrivacyPolicyURL = "";
    public string iOSTermsOfUseURL = "";
    public string androidPrivacyPolicyURL = "";
    public string androidTermsOfUseURL = "";
    public GDPRWindowTemplateSettings? window;
}

public class GDPRWindow : Window;

[Serializable]
public class GDPRWindowTemplateSettings : WindowTemplateSettings<GDPRWindow>
{
    public override string title => "Consent window";
    public override string defaultPath => "GDPR/" + nameof(GDPRWindow);
}
