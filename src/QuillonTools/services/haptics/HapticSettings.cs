namespace QuillonTools.Services;

/// <summary>The developers' side of <see cref="Haptic"/>; the player's switch is a preference.</summary>
public class HapticSettings : SettingsScriptable<HapticSettings>
{
    public bool availableInEditor = true;
    public bool log;
    public HapticType defaultType = HapticType.Medium;
}
