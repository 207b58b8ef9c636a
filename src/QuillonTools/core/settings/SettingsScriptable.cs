namespace QuillonTools;

/// <summary>
/// The base of every settings class: one object per class, loaded on first use and kept for the run. It is the
/// catalog's asset of that name, or else a new one, with the <see cref="SettingsFiles"/> of that name laid over it.
/// </summary>
public abstract class SettingsScriptable<TSelf> : Asset
    where TSelf : SettingsScriptable<TSelf>
{
    const string AssetRoot = "Assets";
    const string ToolsFolder = AssetRoot + "/QLTGenerated";

    static TSelf? loaded;

    /// <summary>Always there, unless the class refuses <see cref="canUseDefault"/> and has no asset.</summary>
    public static TSelf instance => (loaded ??= LoadFromResources())!;

    public virtual string AssetName => GetType().Name;
    public virtual bool inResources => true;
    public virtual bool canUseDefault => true;
    public string? ResoucesPath => inResources ? AssetName : null;

    // The rest tells editing tools where in a project the asset belongs.
    public virtual string? SubFolder => null;
    public virtual string ParentFolder => GeneratedFolderName + (inResources ? "/Resources" : "");
    public virtual bool inRepository => true;
    public virtual bool inQLTGeneratedFolder => true;
    public string AssetNameWithExtension => AssetName + ".asset";
    public string AssetPath => $"{ParentFolder}/{AssetNameWithExtension}";

    public string GeneratedFolderName =>
        (inQLTGeneratedFolder ? ToolsFolder : AssetRoot)
        + (inRepository ? "" : "/LocalSettings")
        + (SubFolder is null ? "" : "/" + SubFolder);

    public static TSelf? LoadFromResources()
    {
        var fallback = Activator.CreateInstance<TSelf>();
        if (fallback.ResoucesPath is { } path)
        {
            var settings = Assets.Load<TSelf>(path) ?? fallback;
            if (SettingsFiles.Apply(settings, path) || settings != fallback)
                return settings;
        }
        return fallback.canUseDefault ? fallback : null;
    }
}
