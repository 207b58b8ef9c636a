using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>The settings window's template and a game's own look for it; what is left empty keeps the template's.</summary>
public class SettingsModuleSettings : SettingsScriptable<SettingsModuleSettings>
{
    public SettingsWindowTemplateSettings window = new();
    public Font? headerFont;
    public Font? captionFont;
    public Font? infoFont;
    public Sprite? windowPic;
    public Sprite? crossPic;
    public Sprite? onPic;
    public Sprite? offPic;
    public Sprite? starsPic;
}

[Serializable]
public class SettingsWindowTemplateSettings : WindowTemplateSettings<SettingsWindow>
{
    public override string title => "Settings window";
    public override string defaultPath => "Settings/" + nameof(SettingsWindow);
}
