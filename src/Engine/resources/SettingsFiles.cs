namespace Engine;

/// <summary>
/// Settings as JSON: what the app ships is the text asset "settings/Name", and "settings/Name.json" in the data folder
/// overrides the fields it names. A damaged file is logged and changes nothing.
/// </summary>
public static class SettingsFiles
{
    public const string Folder = "settings";

    /// <returns>Whether either of the two exists.</returns>
    public static bool Apply(object settings, string name)
    {
        var shipped = Assets.Load<TextAsset>($"{Folder}/{name}");
        if (shipped is not null)
            Overwrite(settings, $"{Folder}/{name}", () => shipped.text);

        string folder = Path.Combine(App.device.dataFolder, Folder);
        string path = Path.Combine(folder, name + ".json");
        // A file in the place of the folder is named in the log for every setting that it hides.
        bool isOverridden = RegularFile.Exists(path) || File.Exists(folder);
        if (isOverridden)
            Overwrite(settings, path, () => RegularFile.ReadAllText(path));
        return shipped is not null || isOverridden;
    }

    static void Overwrite(object settings, string source, Func<string> read)
    {
        try
        {
            FieldJson.Overwrite(settings, read());
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.ErrorLine($"The settings file {source} is ignored: {failure.Message}");
        }
    }
}
