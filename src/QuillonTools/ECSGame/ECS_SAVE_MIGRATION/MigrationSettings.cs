namespace QuillonTools.ECSGame;

/// <summary>The developers' record of past save formats; the running game reads none of it.</summary>
public class MigrationSettings : SettingsScriptable<MigrationSettings>
{
    public List<VersionMetaData> metaDatas = [];
    public int debugShowMigrationFrom = -1;
}

[Serializable]
public class VersionMetaData
{
    public int version = -1;
    public string metaData = "";
    public string shownVersion = "";
    public string whatsNew = "";
    public bool noWhatsNewOk;
    public string testSave = "";
    public bool noTestSaveOk;
    public string dontForget = "";
}
