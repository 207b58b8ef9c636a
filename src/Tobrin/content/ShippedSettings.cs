namespace Tobrin.Content;

/// <summary>The JSON files of content/settings, and the two that the build writes (see BuildSettings.targets).</summary>
public static class ShippedSettings
{
    /// <summary>Adds each as the text asset that <see cref="SettingsFiles"/> looks for.</summary>
    public static AssetCatalog AddTo(AssetCatalog catalog)
    {
        foreach (string name in typeof(ShippedSettings).Assembly.GetManifestResourceNames())
            if (name.StartsWith(SettingsFiles.Folder + "/", StringComparison.Ordinal))
                catalog.Add(name, () => new TextAsset(EmbeddedText.Read(name)) { name = name });
        return catalog;
    }
}
