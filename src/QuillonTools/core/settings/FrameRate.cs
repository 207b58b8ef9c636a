/*
 * Init gives the app its starting frame rate from the preference "defaultFPSSet", or from the
 * settings' defaultFPS while that key is missing.
 */
namespace QuillonTools;

public class FrameRateSettings : SettingsScriptable<FrameRateSettings>
{
    public bool defaultFPSEnabled = true;
    public int defaultFPS = FrameRate.HighFPS;
}

/// <summary>The frame rate that the app starts with.</summary>
public static class FrameRate
{
    public const int HighFPS = 60;
    public const int LowFPS = 30;

    public static FrameRateSettings config => FrameRateSettings.instance;

    public static void Init()
    {
        // When this is off, the app keeps whatever rate it already has.
        if (config.defaultFPSEnabled)
            App.targetFrameRate = new IntInPrefs("defaultFPSSet", config.defaultFPS);
    }
}
