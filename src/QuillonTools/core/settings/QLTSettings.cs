namespace QuillonTools;

/// <summary>The library's general settings.</summary>
public class QLTSettings : SettingsScriptable<QLTSettings>
{
    /// <summary>In seconds.</summary>
    public float simulatedInternetDelay = 0.5f;
    public string? appleAppId;
}
