using QuillonTools.UI;

namespace QuillonTools.Services;

/// <summary>The window with the player's switches.</summary>
public class SettingsWindow : Window
{
    public static SettingsModuleSettings settings => SettingsModuleSettings.instance;

    public static void Show() => Show<SettingsWindow>(settings.window.template);
}
