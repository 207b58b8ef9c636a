namespace QuillonTools.Services;

/// <summary>The table of the maker's other apps.</summary>
public class CrossMarketingConfig : Asset
{
    public List<CrossMarketingAppData> data = [];
}

[Serializable]
public class CrossMarketingAppData
{
    public const string noId = "???????";

    public int id = -1;
    public string appName = "";
    public string appleID = noId;
    public string androidPackageId = noId;
    public Sprite? icon;
    public bool showIOS = true;
    public bool showAndroid = true;
}

/// <summary>Which apps of the table this game promotes.</summary>
public class CrossMarketingShowSettings : SettingsScriptable<CrossMarketingShowSettings>
{
    public List<CrossMarketingShowFlag> data = [];
}

[Serializable]
public class CrossMarketingShowFlag
{
    public int id = -1;
    public bool show;
}
