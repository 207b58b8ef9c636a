namespace QuillonTools;

/// <summary>Where one developer's art import takes its pictures from, and what it does to them.</summary>
public class UpdateArtResourcesSettings : SettingsScriptable<UpdateArtResourcesSettings>
{
    public const string examplePath = @"D:\folder\folder";

    public string folder_in_assets = examplePath;
    public string folder_external = examplePath;
    public bool postProcessing;
    public string folder_external_postprocessed = examplePath;
    public bool clipAlpha;
    public byte clipAlphaThreshold = 10;

    public override bool inResources => false;
    public override bool inRepository => false;

    public bool setupDone => IsChosen(folder_in_assets) && IsChosen(folder_external);

    static bool IsChosen(string folder) => folder is not (null or "" or examplePath);
}
