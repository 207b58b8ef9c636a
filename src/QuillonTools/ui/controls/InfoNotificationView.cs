namespace QuillonTools.UI;

/// <summary>The look of a brief on-screen message. Data only, for scenes that show one.</summary>
public sealed class InfoNotificationView : SceneComponent
{
    public Label? label;
    public float duration = 1;
    public List<Graphic> fadeOutItems = [];
}

/// <summary>Names the template of a brief on-screen message.</summary>
public sealed class InfoNotificationSettings : SettingsScriptable<InfoNotificationSettings>
{
    public InfoNotificationView? template;
}
