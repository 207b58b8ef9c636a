namespace QuillonTools.ECSGame;

/// <summary>The number in the header of a save. Loading goes by names and never compares it.</summary>
public class DataVersion : SettingsScriptable<DataVersion>
{
    [Within(0)]
    public int _versionInd = 1;

    public static int versionInd => instance?._versionInd ?? 0;
}
