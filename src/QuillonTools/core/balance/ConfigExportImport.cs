using QuillonTools.ECSGame.Locations;

namespace QuillonTools.DebugTools;

/// <summary>
/// The values of all balance configs as text, in the balance file or on the clipboard. Each config has a block: its
/// class name and a colon, a line of JSON, and an empty line.
/// </summary>
public class ConfigExportImport : SceneComponent
{
    const string NameEnd = ":\n";
    const string BlockEnd = "\n\n";

    // Requests made in an editing tool, served while the app isn't playing.
    public bool save;
    public bool load;
    public bool copy;
    public bool paste;
    public bool clear;

    public static string path => App.device.dataFolder + "/SaveBalance.dat";
    public static bool saveExists => File.Exists(path);

    /// <summary>The configs that the text covers, in the order of its blocks.</summary>
    public static List<BalanceSettings> GetBalanceSettings()
    {
        var configs = BalanceSettings.instances.FindAll(config => config is not ILocationBalanceSettings);
        Utils.SortBy(configs, config => config.GetType().Name);
        return configs;
    }

    public static string Export() =>
        string.Concat(
            GetBalanceSettings().Select(config => config.GetType().Name + NameEnd + FieldJson.Write(config) + BlockEnd)
        );

    /// <summary>Blocks apply by position; their names are never read. A missing or bad block stops the import there.</summary>
    public static void Import(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        text = StringUtils.ToLf(text);
        if (!text.EndsWith(BlockEnd, StringComparison.Ordinal))
            text += BlockEnd;

        foreach (var config in GetBalanceSettings())
        {
            int blockEnd = text.IndexOf(BlockEnd, StringComparison.Ordinal);
            int nameEnd = text.IndexOf(NameEnd, StringComparison.Ordinal);
            if (blockEnd <= nameEnd)
                throw new ArgumentOutOfRangeException(nameof(text), $"no block for {config.GetType().Name}");
            string json = text[(nameEnd + NameEnd.Length)..(blockEnd + 1)];
            text = text[(blockEnd + BlockEnd.Length)..];
            if (!config.IsAlive())
                continue;
            FieldJson.Overwrite(config, json);
            if (ConfigDebugView.instance.IsAlive())
                ConfigDebugView.instance.UpdateConfigValuesView();
        }
    }

    /// <summary>The number of blocks; -1 for no text.</summary>
    public static int GetConfigsCount(string? text) =>
        string.IsNullOrEmpty(text) ? -1 : StringUtils.Count(text, BlockEnd);

    /// <exception cref="IOException">A folder, a link, a pipe, a device or a file too large stands in its place.</exception>
    public static string? TryReadFile() => RegularFile.Exists(path) ? RegularFile.ReadAllText(path) : null;

    public static void Save() => AtomicFile.Write(path, Export());

    public static void Load() => Import(TryReadFile());

    public static void Copy() => StringUtils.CopyToClipboard(Export());

    public static void Paste() => Import(StringUtils.PasteFromClipboard());

    public static void ClearSave() => File.Delete(path);

    public void OnSavePressed() => Save();

    public void OnLoadPressed() => Load();

    public void OnCopyPressed() => Copy();

    public void OnApplyFromClipboardPressed() => Paste();

    public void OnClearSavePressed() => ClearSave();

    protected override void OnFrame()
    {
        if (App.device.facts.isPlaying)
            return;
        Serve(ref save, Save);
        Serve(ref load, Load);
        Serve(ref copy, Copy);
        Serve(ref paste, Paste);
        Serve(ref clear, ClearSave);
    }

    static void Serve(ref bool isRequested, Action operation)
    {
        if (!isRequested)
            return;
        isRequested = false;
        operation();
    }
}
